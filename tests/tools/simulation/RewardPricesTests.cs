/*
 * Checks how RewardPrices turns rewards into coins, in games started just past the tutorial: first
 * from fixed rewards, then from a chain goal whose rewards depend on its target and on the
 * player's income. The second sum is worked out from the running game, so it holds for whatever
 * target is set.
 */
using Loftwick.Game.Model;
using Loftwick.Tools;

namespace Loftwick.Tests.Tools;

public sealed class RewardPricesTests
{
    /// <summary>
    /// The 2 respect come to 2 * 400 / 17, about 47.06 coins, so the total is about 147.06.
    /// </summary>
    [Fact]
    public void Respect_costs_what_the_cheapest_item_on_sale_asks_for_it_and_gems_count_for_nothing()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        RewardPrototype[] rewards =
        [
            new() { ID = "none", Type = nameof(MoneyReward), Value = 100L },
            new() { ID = "none", Type = nameof(RespectReward), Value = 2L },
            new() { ID = "none", Type = nameof(ZaduzudsReward), Value = 5L },
        ];

        // The free shirt, 400 coins for 17 respect, is the cheapest respect after the skateboard and the box.
        Assert.Equal(100 + 2 * 400.0 / 17, new RewardPrices(game).Of(rewards), precision: 6);
    }

    [Fact]
    public void A_chain_goal_is_worth_its_rewards_as_its_claim_sizes_them_from_its_target_and_the_income()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        var row = new QuestPrototype
        {
            ID = "earn",
            QuestType = nameof(MoneyQuestRandom),
            Goal = "4;8",
            Rewards =
            [
                new() { ID = "none", Type = nameof(MoneyRewardCoeff), Value = 0.5 },
                new() { ID = "none", Type = nameof(MoneyTimeFractionReward), Value = 2L },
                new() { ID = "none", Type = nameof(ZaduzudsRewardCoeff), Value = 0.6 },
            ],
        };
        // SetGoal must run before pricing, because the target sizes the coefficient rewards.
        using var goal = game.Get<IQuestFactory>().TryCreate(row, game.Get<IQuestTriggerFactory>())!;
        ((IRandomQuest)goal).SetGoal();
        var incomePerMinute = game.Get<IMoneyGeneratorService>().IncomePerMinute.Value;

        // Unsized, each of these rewards would be worth nothing.
        Assert.True(incomePerMinute > 0);
        // With a target of 8 and an income of 30 a minute this is 4 + 60 = 64. The
        // ZaduzudsRewardCoeff adds nothing.
        Assert.Equal(Math.Round(goal.Goal * 0.5) + 2 * incomePerMinute, new RewardPrices(game).Of(goal), tolerance: 0.01);
    }
}
