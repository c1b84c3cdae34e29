/*
 * Holds two persisted balances that other services change through the exposed currencies. The
 * service itself logs the money after a load, and a reset sets both balances to 0 rather than to
 * the starting 10.
 */
namespace Loftwick.Game.Model;

/// <summary>Holds the player's money and premium money.</summary>
public sealed partial class MoneyService : IMoneyService
{
    private const double StartingMoney = 10;

    [Persistent] private ICurrency _money = new BaseCurrency(StartingMoney);
    [Persistent] private ICurrency _premiumMoney = new BaseCurrency();

    public ICurrency Money => _money;
    public ICurrency PremiumMoney => _premiumMoney;

    public Task OnSaveLoaded()
    {
        Log.Info($"MoneyService Money {Money.Current.Value}");
        return Task.CompletedTask;
    }

    public Task Reset()
    {
        Money.Set(0);
        PremiumMoney.Set(0);
        return Task.CompletedTask;
    }
}
