/*
 * The money balance is pushed through accepted, refused and direct changes, while the career
 * statistic and the stream of additions are watched beside it. Only Add with a positive amount may
 * reach those two.
 */
using Loftwick.Game.Model;
using R3;

namespace Loftwick.Tests.Model;

/// <summary>The two balances and what counts as earning.</summary>
public sealed class CurrencyTests
{
    [Fact]
    public void Only_an_accepted_addition_counts_as_earned_and_spending_stops_at_zero()
    {
        using var game = SmallGame.Start();
        var earned = game.Rig.Get<IPlayerStatisticsService>().EarnedForCareer;
        var before = earned.Value;
        var added = new List<double>();
        using var heard = game.Money.OnMoneyAdded.Subscribe(added.Add);

        // More is spent than the balance holds, which empties it instead of leaving a debt.
        game.Money.Spent(15);
        Assert.Equal(0, game.Money.Current.Value);

        game.Money.Add(0);
        game.Money.Spent(-1);
        game.Money.Set(500);
        game.Money.Add(2);

        // Of the 502, only the last 2 were added; the 500 was set and so is not earned.
        Assert.Equal((502d, before + 2), (game.Money.Current.Value, earned.Value));
        Assert.Equal([2d], added);
        game.Rig.ExpectError("BaseCurrency Add value is negative or 0 0 (OK in Tutor)");
        game.Rig.ExpectError("BaseCurrency Spent value is negative or 0 -1");
    }
}
