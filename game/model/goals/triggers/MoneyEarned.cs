/*
 * Compares the current balance, not the total earned, with a whole-number threshold, so spending
 * can make a condition that held fail again.
 */
namespace Loftwick.Game.Model;

/// <summary>The balance is at least an amount.</summary>
public sealed class MoneyEarned(IMoneyService money) : IQuestTrigger
{
    private int _startValue;

    public IQuestTriggerInfo? Info => null;
    public bool HasProgression => true;

    public void Init(object? value) => _startValue = TableValue.Whole(value);

    public bool CheckCondition() => money.Money.IsEnough(_startValue);

    public Observable<Unit> Bind() => money.Money.Current.AsUnitObservable();
}
