/*
 * Draws a text field and a button that hands the typed line to OnCheatInvoke, which adds the
 * amount to one of the money service's two balances.
 */
using System.Globalization;
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Services;

/// <summary>A command line that grants an amount of either currency.</summary>
public sealed class InspectorCheatPage(Container container) : IVEXI
{
    private string _cheatCommand = "";

    public void Inspect()
    {
        "".nl();
        if (icon.Book.Click())
            OnCheatInvoke(_cheatCommand);

        "Cheat Command Line".edit(300, ref _cheatCommand).nl();
        "".nl();
        "m 'x' - get 'x' base currency".nl();
        "g 'x' - get 'x' prem currency".nl();
    }

    public void OnCheatInvoke(string command)
    {
        // Exactly two parts are needed, though extra spaces don't count: "m 500" adds 500 to Money
        // and "g 1e3" adds 1000 to PremiumMoney, while "m", "x 5", "m -5" and "m NaN" do nothing.
        if (command.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [("m" or "g") and var letter, var text]
            || !double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
            || amount is not (> 0 and < double.PositiveInfinity))
            return;

        var money = container.Resolve<IMoneyService>();
        (letter == "m" ? money.Money : money.PremiumMoney).Add(amount);
    }
}
