using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class MoneyService : IVEXI
{
    public void Inspect()
    {
        InspectBalance("Money", Money.Current);
        InspectBalance("Premium Currency", PremiumMoney.Current);
    }

    // Written directly, so that goals do not count the change as earnings.
    private static void InspectBalance(string label, ReactiveProperty<double> balance)
    {
        var value = balance.Value;
        label.edit(ref value);

        if ("+100".Click())
            value += 100;

        if ("x2".Click().nl())
            value *= 2;

        // Any other balance would make the save count as damaged.
        balance.Value = Math.Clamp(value, 0, SavedRangeAttribute.Vast);
    }
}
