/*
 * Adds 1 to the progress for each happiness booster that the booster service reports as added.
 */
namespace Loftwick.Game.Model;

/// <summary>Buy a number of happiness boosters.</summary>
public sealed class BuyHappinessBoosterQuest(IBoosterService boosters) : CountingQuest
{
    protected override Observable<double> Amounts =>
        boosters.OnBoosterAdded.Where(added => added.Type == BoosterType.Happiness).Select(_ => 1.0);
}
