using Loftwick.Game.Model;
using Loftwick.Tools;

namespace Loftwick.Tests.Tools;

public sealed class RewardPricesTests
{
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
}
