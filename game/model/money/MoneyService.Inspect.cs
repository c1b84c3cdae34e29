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
        balance.Inspect(label);

        if ("+100".Click())
            balance.Value += 100;

        if ("x2".Click().nl())
            balance.Value *= 2;
    }
}
