using Loftwick.Game.Model;
using Loftwick.Game.Screens;
using Newtonsoft.Json;

namespace Loftwick.Tools;

/// <summary>Saves to start the rig from, on the shipped tables. Each opens on the main menu with no tutorial left to run.</summary>
public static class Profiles
{
    private static readonly string[] Tutorials =
    [
        TutorialIds.Opening, "attire_tutorial", "shop_exit", "career_hint", "job_tutorial", "skill_tutorial", "career_exit",
        "goals_hint", "goals_tutorial", TutorialIds.Booster, "booster_buy",
    ];

    /// <summary>A character who has just been named: no job, the free items, and everything still locked.</summary>
    public static RigOptions Newcomer { get; } = new RigOptions()
        .WithField("PlayerService/_profileActivated", true)
        .WithField("PlayerService/_name", "Sam")
        .WithField("PlayerService/_gender", Gender.male)
        .WithField("TutorialService/_tutorialsDone", Tutorials);

    /// <summary>Level 2 in the second job, with 250 coins, 5 gems, the first paid item of each kind, and everything unlocked.</summary>
    public static RigOptions PastTutorial { get; } = Newcomer
        .WithField("PlayerService/_healthDeclineEnabled", true)
        .WithField("PlayerService/_happinessDeclineEnabled", true)
        .WithPlayer("Sam", Gender.male, respect: 20, knowledge: 12, health: 88, happiness: 99)
        .WithJob(2)
        .WithMoney(250, gems: 5)
        .WithItems(attire: "rags", ride: "skateboard", house: "cardboardbox")
        .WithRecord<QuestService>(new QuestServiceSave { KnowledgeAndLevelEnabled = true })
        .WithRecord<TutorialQuestService>(new TutorialQuestServiceSave { TutorialQuestEnabled = true });

    /// <summary>Level 21 in job 18, with 2.5 M coins, 340 gems, a villa, a sports car, a business suit and the repeating goals.</summary>
    public static RigOptions LateGame { get; } = PastTutorial
        .WithPlayer("Alexandra", Gender.female, respect: 27_400, knowledge: 396, health: 186, happiness: 255)
        .WithJob(18)
        .WithMoney(2_500_000, gems: 340)
        .WithItems(attire: "businesssuit", ride: "sportscar", house: "villa")
        .WithRecord<TutorialQuestService>(
            new TutorialQuestServiceSave { TutorialQuestEnabled = true, FinishedQuests = ["tutorquest.it.comebackin2hours"] });

    public static RigOptions WithJob(this RigOptions options, int rung) => options.WithField("JobsService/_currentJobId", $"{rung}");

    public static RigOptions WithMoney(this RigOptions options, double coins, double gems) => options
        .WithSaved("MoneyService/_money", Tagged(new BaseCurrency(coins)))
        .WithSaved("MoneyService/_premiumMoney", Tagged(new BaseCurrency(gems)));

    public static RigOptions WithNoAds(this RigOptions options) => options.WithSaved("IAPService/_boughtProduct", """["iap.offer.6"]""");

    /// <summary>Owns these items, each named by the last word of its id, and none of the paid ones below them.</summary>
    public static RigOptions WithItems(this RigOptions options, string attire, string ride, string house) => options
        .WithField("ShopService/_purchasedClothes", ItemIds(attire))
        .WithField("ShopService/_purchasedRides", ItemIds(ride))
        .WithField("ShopService/_purchasedHouses", ItemIds(house));

    /// <summary>Sets the scores, and unlocks the stat and level views. Health and happiness are values, not fractions.</summary>
    public static RigOptions WithPlayer(
        this RigOptions options, string name, Gender gender, double respect, double knowledge, double health, double happiness) =>
        options.WithRecord<PlayerService>(new PlayerService.PlayerSave
        {
            Name = name,
            Gender = gender,
            Respect = respect,
            Knowledge = knowledge,
            Health = health,
            Happiness = happiness,
            HealthViewEnabled = true,
            HappinessViewEnabled = true,
            LevelViewEnabled = true,
        });

    private static string[] ItemIds(string word) => ["respectbooster.it." + word];

    private static RigOptions WithField(this RigOptions options, string key, object value) =>
        options.WithSaved(key, JsonConvert.SerializeObject(value));

    private static RigOptions WithRecord<TService>(this RigOptions options, object record) =>
        options.WithSaved(typeof(TService).Name, Tagged(record));

    private static string Tagged(object value) =>
        JsonConvert.SerializeObject(value, new JsonSerializerSettings { TypeNameHandling = TypeNameHandling.Objects });
}
