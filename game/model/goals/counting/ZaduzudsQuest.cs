namespace Loftwick.Game.Model;

/// <summary>Earn an amount of premium money.</summary>
public class ZaduzudsQuest(IMoneyService money) : CountingQuest
{
    protected override Observable<double> Amounts => money.PremiumMoney.OnMoneyAdded;
}
