/*
 * Plays the same seed twice to compare the inputs, and feeds made-up censuses to the leak check.
 */
using Loftwick.Tools;

namespace Loftwick.Tests.Tools;

/// <summary>The soak's own promises: that a seed repeats, and what counts as a leak.</summary>
public sealed class SoakTests
{
    [Fact]
    public void A_seed_repeats_a_round()
    {
        var first = SoakRound.Play(seed: 2, length: 150);
        var second = SoakRound.Play(seed: 2, length: 150);

        Assert.Null(first.Failure);
        Assert.Equal(first.LastInputs, second.LastInputs);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void A_steady_rise_is_a_leak_and_ups_and_downs_are_not(int risePerCensus, bool holds)
    {
        // The second figure swings by 0, 9 and 18 in turn. Without a rise it ends at 118, within
        // its usual range; with 3 per census it ends at 187.
        var series = Enumerable.Range(0, 24).Select(i => new Census(240, 100 + i % 3 * 9 + i * risePerCensus, 2, 3, 30_000)).ToList();

        Assert.Equal(holds, Census.Growth(series).All(figure => figure.Holds));
    }
}
