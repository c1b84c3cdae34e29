/*
 * Builds the options for a game whose balance is small enough to work out by hand. Each WithTable
 * call names a table and gives its rows as loosely written JSON, with unquoted keys and trailing
 * commas, and the next call extends the options it returns. SmallGame uses the result unless a
 * test passes its own options, and replaces a single table by calling WithTable again. Rows refer
 * to one another by ID across tables, as skills and boosters do to jobs, so a changed ID has to be
 * changed wherever it is named.
 */
using Loftwick.Tools;

namespace Loftwick.Tests.Model;

/// <summary>A tiny game in round numbers, so that the rules can be checked by hand whatever the shipped balance is.</summary>
public static class SmallTables
{
    /// <summary>
    /// Built once and shared by the tests that use it. The numbers depend on one another. The four
    /// bands of each cohort type run from 0 to 1 without a gap, so one row's To must equal the next
    /// row's From. The default health and happiness of 100 equal the level 1 maximum. The chief's
    /// 50 respect is just what suit and tent add, 20 + 30. The timer goals are in seconds: 7200 for
    /// the two hours in that quest's ID. The quest "work" must keep its ID, because the two-hour
    /// quest waits for it. The tutorial table is left empty.
    /// </summary>
    public static RigOptions Options { get; } = new RigOptions()
        .WithTable("tutorial", "[]")
        .WithTable("generalSettings", """
            [
              { ID: "setting.SecondsRealTimeInCycle", Value: 5 }, { ID: "setting.PassiveIncomeCapMinutes", Value: 120 },
              { ID: "setting.ZaduzudsPerLevel", Value: 5 }, { ID: "setting.numberofgoals", Value: 3 },
              { ID: "setting.defHealth", Value: 100 }, { ID: "setting.defHappiness", Value: 100 },
              { ID: "shortGoals.maxCount", Value: 3 }, { ID: "longGoals.maxCount", Value: 2 },
              { ID: "reset.shouldReset", Value: 0 }, { ID: "reset.zaduzudsMultiplier", Value: 0.5 },
            ]
            """)
        .WithTable("level", """
            [
              { ID: "1", Level: 1, CharLevelReq: 0, PotMaxHealth: 100, PotMaxHappiness: 100, HappinessDeclineRate: 2 },
              { ID: "2", Level: 2, CharLevelReq: 100, PotMaxHealth: 150, PotMaxHappiness: 150, HappinessDeclineRate: 2 },
              { ID: "3", Level: 3, CharLevelReq: 300, PotMaxHealth: 200, PotMaxHappiness: 200, HappinessDeclineRate: 2 },
            ]
            """)
        .WithTable("cohort", """
            [
              { ID: "1", Type: "health", From: 0, To: 0.25, Efficiency: 2 },
              { ID: "2", Type: "health", From: 0.25, To: 0.5, Efficiency: 1.5 },
              { ID: "3", Type: "health", From: 0.5, To: 0.75, Efficiency: 1.25 },
              { ID: "4", Type: "health", From: 0.75, To: 1, Efficiency: 1 },
              { ID: "5", Type: "happiness", From: 0, To: 0.25, Efficiency: 0.5 },
              { ID: "6", Type: "happiness", From: 0.25, To: 0.5, Efficiency: 0.75 },
              { ID: "7", Type: "happiness", From: 0.5, To: 0.75, Efficiency: 1 },
              { ID: "8", Type: "happiness", From: 0.75, To: 1, Efficiency: 1.5 },
            ]
            """)
        .WithTable("jobs", """
            [
              { ID: "1", Key: "cook", BaseMoneyIncome: 10, HealthDeclineRate: 1 },
              { ID: "2", Key: "clerk", BaseMoneyIncome: 100, RequiresKnowledge: 3, HealthDeclineRate: 2 },
              { ID: "3", Key: "chief", BaseMoneyIncome: 1000, RequiresKnowledge: 3, RequiresRespect: 50, HealthDeclineRate: 3 },
            ]
            """)
        .WithTable("skills", """
            [
              { ID: "slicing", Name: "slicing.name", JobID: "1", BonusIncome: 0.1, MaxSkill: 3, BaseCost: 100, Coef: 2 },
              { ID: "filing", JobID: "2", BonusIncome: 0.5, MaxSkill: 10, BaseCost: 0.5, Coef: 2 },
            ]
            """)
        .WithTable("respectBooster", """
            [
              { ID: "barrel", RBType: "attire", RBTier: 0, RBCost: 0 },
              { ID: "rags", RBType: "attire", RBTier: 1, RBCost: 10, RespectAdded: 4 },
              { ID: "suit", RBType: "attire", RBTier: 2, RBCost: 1000, RespectAdded: 20 },
              { ID: "bike", Name: "bike.name", RBType: "ride", RBTier: 1, RBCost: 50, RespectAdded: 10 },
              { ID: "tent", RBType: "realestate", RBTier: 1, RBCost: 70, RespectAdded: 30 },
            ]
            """)
        .WithTable("booster", """
            [
              { ID: "salad", Type: "Health", Time: 12, Value: 3, Cost: 10, JobRequired: "1" },
              { ID: "party", Type: "Happiness", Time: 12, Value: 4, Cost: 20, JobRequired: "2" },
            ]
            """)
        .WithTable("premium_booster", """
            [
              { ID: "tree", Cost: 100.7, Rewards: [{ Type: "MoneyTimeReward", Value: 2 }] },
              { ID: "dog", Cost: 50.2, Rewards: [{ Type: "MinPotHappinessReward", Value: 30 }] },
            ]
            """)
        .WithTable("offer", """
            [
              { ID: "cash", OfferType: "SpreadOffer", Weight: 1, DailyAmount: 2, RewardType: "MoneyReward", OfferReward: 5 },
              { ID: "gems", OfferType: "SpreadOffer", Weight: 3, DailyAmount: 1, RewardType: "ZaduzudsReward", OfferReward: 1 },
              { ID: "x2", OfferType: "MultOffer", Weight: 1, DailyAmount: 2, RewardType: "MoneyBoosterReward",
                OfferReward: { Mult: 2, Minutes: 30 } },
            ]
            """)
        .WithTable("active_in_shop", """
            [
              { ID: "iap.offer.6", Android_id: "iap.offer.6", Type: "PermanentProductState", TriggerType: "AlwaysActive" },
              { ID: "iap.offer.7", Android_id: "iap.offer.7", Type: "TimedProductState", TriggerType: "LevelTrigger",
                TriggerValue: 3, Value: 60 },
            ]
            """)
        .WithTable("quest", """
            [
              { ID: "goal.it.inventasandwich", QuestType: "TimerQuest", Goal: 3600, CharacterLevel: 1, Tier: 1, Probability: 1,
                Rewards: [{ Type: "MoneyReward", Value: 7 }] },
              { ID: "goal.it.searchforaleftsock", QuestType: "TimerQuest", Goal: 3600, CharacterLevel: 1, Tier: 2, Probability: 1,
                Rewards: [{ Type: "MoneyReward", Value: 7 }] },
              { ID: "earn", QuestType: "MoneyQuest", Goal: 100, CharacterLevel: 2, Tier: 3, Probability: 1 },
            ]
            """)
        .WithTable("tutorial_quest", """
            [
              { ID: "work", QuestType: "GetJobQuest", Goal: "1", TriggerType: "TutorialQuestCompleted", TriggerValue: "" },
              { ID: "tutorquest.it.comebackin2hours", QuestType: "TutorialTimerQuest", Goal: 7200,
                TriggerType: "TutorialQuestCompleted", TriggerValue: "work" },
              { ID: "learn", QuestType: "KnowledgeQuestRandom", Goal: "10;40", TriggerType: "ShortQuestCompleted",
                Rewards: [{ Type: "MoneyRewardCoeff", Value: 2 }] },
              { ID: "heal", QuestType: "HealthQuestRandom", Goal: "0.1;0.3", TriggerType: "ShortQuestCompleted" },
              { ID: "ride", QuestType: "GetNewRideQuest", Goal: 1, TriggerType: "LongQuestCompleted",
                Rewards: [{ Type: "RespectBoosterRewardCoeff", Value: 0.5 }] },
            ]
            """);
}
