namespace Loftwick.Game.Model;

/// <summary>Earn an amount of money.</summary>
public class MoneyQuest(IMoneyService money) : CountingQuest
{
    protected override Observable<double> Amounts => money.Money.OnMoneyAdded;
}
