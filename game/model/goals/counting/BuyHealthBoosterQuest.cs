namespace Loftwick.Game.Model;

/// <summary>Buy a number of health boosters.</summary>
public sealed class BuyHealthBoosterQuest(IBoosterService boosters) : CountingQuest
{
    protected override Observable<double> Amounts =>
        boosters.OnBoosterAdded.Where(added => added.Type == BoosterType.Health).Select(_ => 1.0);
}
