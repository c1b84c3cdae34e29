/*
 * Checks what the reward classes grant, how their amounts are worked out and what they show
 * through Info. Each test starts a SmallGame and goes through game.Rewards, either with Grant,
 * which creates and applies in one call, or with CreateReward followed by Apply when the reward
 * itself has to be looked at. Rewards of the RandomReward kind are given their goal with SetReward
 * between those two steps. The last test compares the factories' lists of classes with the classes
 * that really exist.
 */
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;

namespace Loftwick.Tests.Model;

/// <summary>What each class of reward grants.</summary>
public sealed class RewardTests
{
    [Fact]
    public void Each_kind_of_gift_reaches_its_own_balance_at_its_own_size()
    {
        using var game = SmallGame.Start();
        var (money, premium) = (game.Money.Current, game.Premium.Current);
        var (health, happiness) = (game.Player.HealthStat.ValueProperty, game.Player.HappinessStat.ValueProperty);
        // The open job gives MoneyTimeFractionReward an income to pay from, 180 a minute. Its
        // "2,9" is read as a list of which 2 counts here, so it pays 360.
        game.Jobs.OpenJob("1");
        // The comma is a decimal sign here, so respect is raised by a factor of 1.5. It turns the
        // 10 of RespectReward into 15 but leaves the Coeff and Spreaded respect rewards at their
        // plain size.
        game.Rewards.Grant(nameof(RespectAddedReward), "1,5");
        // One percent of a balance of 0 is nothing, so the minimum of 7 decides and no spread
        // blurs the result.
        const string atLeastSeven = "{ BalancePercent: 1, Spread: 20, Minimum: 7 }";
        (string Type, object Value, R3.ReactiveProperty<double> Balance, double Gain)[] cases =
        [
            ("MoneyReward", 5_000_000_000, money, 5e9),
            ("ZaduzudsReward", "2.5", premium, 2.5),
            ("RespectReward", 10, game.Player.Respect, 15),
            ("KnowlegdeReward", 2, game.Player.Knowledge, 2),
            ("MoneyTimeFractionReward", "2,9", money, 2 * 180),
            ("HealthReward", 3, health, 3),
            ("HappinessReward", 3, happiness, 3),
            ("HealthFractionReward", 0.25, health, 25),
            ("HappinessFractionReward", 0.25, happiness, 25),
            ("MoneyRewardCoeff", 0.25, money, 2),
            ("ZaduzudsRewardCoeff", 0.75, premium, 8),
            ("KnowledgeRewardCoeff", 1, game.Player.Knowledge, 10),
            ("RespectRewardCoeff", 1, game.Player.Respect, 10),
            ("HealthRewardCoeff", 1, health, 10),
            ("HappinessRewardCoeff", 1, happiness, 10),
            ("ZaduzudsRewardSpreaded", atLeastSeven, premium, 7),
            ("RespectRewardSpreaded", atLeastSeven, game.Player.Respect, 7),
        ];

        Assert.All(cases, gift =>
        {
            // With the balance at 0 its final value is the gain. Health and happiness start full
            // and could not show one otherwise.
            gift.Balance.Value = 0;
            // The goal of 10 has to be set before Apply, since a Coeff reward is a share of it:
            // 0.75 gives 7.5, paid as 8. Rewards of other kinds skip that step.
            var reward = game.Rewards.CreateReward(gift.Type, gift.Value);
            (reward as RandomReward)?.SetReward(10);
            reward.Apply();
            Assert.Equal(gift.Gain, gift.Balance.Value);
        });
    }

    [Fact]
    public void A_lasting_factor_lands_in_its_own_kind_and_replaces_the_one_before()
    {
        using var game = SmallGame.Start();
        var kinds = new Dictionary<string, BoosterType>
        {
            ["HealthDeclineRateReward"] = BoosterType.HealthDeclineMult,
            ["HappinessDeclineRateReward"] = BoosterType.HappinessDeclineMult,
            ["AttireCostReward"] = BoosterType.AttireCost,
            ["RideCostReward"] = BoosterType.RideCost,
            ["RealEstateCostReward"] = BoosterType.RealEstateCost,
            ["RespectAddedReward"] = BoosterType.RespectMult,
            ["MoneyTimeReward"] = BoosterType.MoneyIncomeMult,
            ["PremiumPassiveIncomeCapModifierReward"] = BoosterType.MoneyOfflineMult,
        };
        // Factors are given out in the order of Keys, and Values comes in the same order, so the
        // kinds must read 2 to 9 in turn. A reward that landed in the wrong kind would break the
        // row.
        var factor = 2;
        foreach (var type in kinds.Keys)
        {
            // The 0.8 is there to be replaced. If the two were multiplied, the first kind would
            // read 1.6 and not 2.
            game.Rewards.Grant(type, 0.8);
            game.Rewards.Grant(type, factor++);
        }

        game.Restart();

        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9], kinds.Values.Select(game.Boosters.BoostValue));

        // A value that is no number is logged and does not throw. It still ends the factor of 5
        // that ran before and leaves the neutral 1.
        game.Rewards.Grant("RideCostReward", "cheap");
        game.Rig.ExpectError("cheap");
        Assert.Equal(1, game.Boosters.BoostValue(BoosterType.RideCost));
    }

    [Fact]
    public void A_share_of_a_stat_shows_what_it_was_worth_when_made_and_pays_from_the_maximum_when_applied()
    {
        using var game = SmallGame.Start();
        var stats = new[] { game.Player.HealthStat, game.Player.HappinessStat };
        var rewards = new[] { nameof(HealthFractionReward), nameof(HappinessFractionReward) }
            .Select(type => game.Rewards.CreateReward(type, 0.25))
            .ToList();
        // A level-up keeps a stat's fraction, so 0 stays 0 while the maximum grows from 100 to
        // 150. What the stats hold at the end is then the payment alone.
        Array.ForEach(stats, stat => stat.Value = 0);

        game.Player.AddRespect(100);
        game.Dismiss(ViewType.LevelUpWindowView);
        rewards.ForEach(reward => reward.Apply());

        // Info was fixed at creation, a quarter of 100. Apply reads the maximum anew and pays a
        // quarter of 150, so the two differ on purpose.
        Assert.All(rewards, reward => Assert.Equal(25, reward.Info!.Value));
        Assert.All(stats, stat => Assert.Equal(37.5, stat.Value));
    }

    /// <summary>
    /// A quarter of 10 is 2.5 and becomes 2, while a quarter of 14 is 3.5 and becomes 4. Rounding
    /// halves up would give 3 for the first, so the pair tells the two rules apart.
    /// </summary>
    [Theory]
    [InlineData(nameof(MoneyRewardCoeff), 10, 2)]
    [InlineData(nameof(MoneyRewardCoeff), 14, 4)]
    [InlineData(nameof(RespectBoosterRewardCoeff), 10, 2)]
    [InlineData(nameof(RespectBoosterRewardCoeff), 14, 4)]
    public void A_reward_sized_by_its_goal_rounds_halves_to_the_even_neighbour(string type, float goal, double given)
    {
        using var game = SmallGame.Start();
        game.Money.Set(0);
        var balance = type == nameof(MoneyRewardCoeff) ? game.Money.Current : game.Player.Respect;
        // The gain is measured as a difference because only money is cleared above, not respect.
        var before = balance.Value;

        var reward = (RandomReward)game.Rewards.CreateReward(type, 0.25);
        reward.SetReward(goal);
        reward.Apply();

        Assert.Equal((given, given), (reward.Info!.Value, balance.Value - before));
    }

    [Theory]
    [InlineData("2,x")]
    [InlineData("")]
    public void Minutes_of_income_read_from_a_list_that_is_not_all_numbers_are_refused(string value)
    {
        using var game = SmallGame.Start();

        // The bad text is refused when the reward is created, before anything can be paid.
        Assert.Throws<FormatException>(() => game.Rewards.CreateReward(nameof(MoneyTimeFractionReward), value));
    }

    [Fact]
    public void A_money_booster_granted_again_while_it_runs_lasts_longer_but_grows_no_stronger()
    {
        using var game = SmallGame.Start();
        game.Rewards.Grant(nameof(MoneyBoosterReward), new MultData(2, 30, "boost"));
        var first = Assert.IsType<PrototypedTimerBoosterState>(game.Boosters.Get("boost", BoosterType.MoneyIncomeMult));
        // The end is copied now because the second grant changes this same state object, as
        // Assert.Same shows below.
        var end = first.EndTime;

        game.Rewards.Grant(nameof(MoneyBoosterReward), new MultData(3, 30, "boost"));

        Assert.Same(first, game.Boosters.Get("boost", BoosterType.MoneyIncomeMult));
        // EndTime counts in ticks, so the second 30 minutes are converted before they are added.
        // The stronger factor of 3 is dropped and the running 2 stays.
        Assert.Equal(end + TimeSpan.FromMinutes(30).Ticks, first.EndTime);
        Assert.Equal(2, game.Boosters.BoostValue(BoosterType.MoneyIncomeMult));
    }

    /// <summary>
    /// Ten percent of 1000 is 100, and a spread of 20 percent either way gives 80 to 120. Ten
    /// percent of 100 is only 10, so the minimum of 50 takes over, without a spread and with a
    /// single number as its name.
    /// </summary>
    [Theory]
    [InlineData(1000, "80-120", 80, 120)]
    [InlineData(100, "50", 50, 50)]
    public void A_spread_reward_is_a_share_of_the_balance_but_at_least_its_minimum(double balance, string name, double from, double to)
    {
        using var game = SmallGame.Start();
        game.Money.Set(balance);

        var reward = game.Rewards.CreateReward(nameof(MoneyRewardSpreaded), "{ BalancePercent: 10, Spread: 20, Minimum: 50 }");
        reward.Apply();

        Assert.Equal(new RewardInfoBase(name, "gold_boost", 0), reward.Info);
        // The amount is drawn at random, so only its limits can be checked. Info names the whole
        // range and not the amount drawn.
        Assert.InRange(game.Money.Current.Value - balance, from, to);
    }

    [Fact]
    public void A_weighted_draw_follows_the_weights_and_grants_nothing_and_nor_does_an_unknown_id()
    {
        using var game = SmallGame.Start();
        RewardWeightedPrototype[] rewards =
        [
            new() { Type = nameof(ZaduzudsReward), Value = 1, Weight = 1 },
            new() { Type = nameof(MoneyReward), Value = 1, Weight = 3 },
        ];

        // With weights of 1 and 3 about 300 of 400 draws should be money. The limits lie more than
        // five standard deviations away, so chance will hardly ever fail the test.
        var moneyDraws = Enumerable.Range(0, 400).Count(_ => game.Rewards.GetRandomReward(rewards) is MoneyReward);
        game.Rewards.Grant("jackpot");

        Assert.InRange(moneyDraws, 250, 350);
        // The balances are still those of a new game: GetRandomReward only creates a reward, and
        // it pays nothing until Apply is called.
        Assert.Equal((10, 0), (game.Money.Current.Value, game.Premium.Current.Value));
        game.Rig.ExpectError("Reward with id jackpot does not exist");
    }

    [Fact]
    public void A_reward_without_an_info_still_counts_but_hides_its_view()
    {
        using var game = SmallGame.Start();
        var node = Scenes.Persistent.Add(new Node("Reward"));
        var view = node.Add(new RewardViewBase { Icon = node.AddChild(new Node()).Add<Image>(), Count = node.Add<Label>() });
        // The counting rewards take no notice of their value, so null and any text will do.
        var counter = game.Rewards.CreateReward(nameof(LongQuestClaimedReward), null);
        var shortCounter = game.Rewards.CreateReward(nameof(ShortQuestClaimedReward), "ignored");

        counter.Apply();
        shortCounter.Apply();
        shortCounter.Apply();
        // With no info to show, Fill switches the whole node off. The later call with a money
        // reward must switch it on again, so one view can be filled repeatedly.
        view.Fill(counter.Info);
        Assert.Equal((2, 1), (game.Chain.ShortQuestsClaimed.Value, game.Chain.LongQuestsClaimed.Value));
        Assert.False(node.ActiveSelf);

        view.Fill(game.Rewards.CreateReward(nameof(MoneyReward), 25).Info);
        Assert.Equal((true, "25"), (node.ActiveSelf, view.Count.Text));
    }

    [Fact]
    public void The_factories_know_every_class_of_their_family_and_no_other()
    {
        using var game = SmallGame.Start();

        // The comparison ignores order but fails on a missing or a surplus name. A new class of
        // reward, quest or trigger therefore has to be added to its factory's Classes.
        Assert.Equivalent(Implementers<IReward>(), RewardFactory.Classes.Select(type => type.Name), strict: true);
        Assert.Equivalent(Implementers<IQuest>(), QuestFactory.Classes.Select(type => type.Name), strict: true);
        Assert.Equivalent(Implementers<IQuestTrigger>(), QuestTriggerFactory.Classes.Select(type => type.Name), strict: true);
        // A class outside the family throws, unlike an unknown reward id, which is only logged.
        Assert.Throws<ArgumentException>(() => game.Rewards.Grant(nameof(MoneyService), 1));

        // Looks through the assembly that declares the interface. IsAbstract is true for
        // interfaces too, so that filter also drops the interface itself.
        static IEnumerable<string> Implementers<T>() =>
            typeof(T).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T))).Select(type => type.Name);
    }
}
