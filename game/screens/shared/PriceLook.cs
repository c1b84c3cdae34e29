namespace Loftwick.Game.Screens;

/// <summary>Shows on a buy button whether its price can be paid.</summary>
internal static class PriceLook
{
    /// <summary>The button stays live while it is grey: a tap then tells the player where more comes from.</summary>
    public static IDisposable GreyWhileShort(this Button button, ICurrency currency, double price)
    {
        var look = button.Node.Get<ButtonLook>()!;
        return currency.Current.Select(_ => currency.IsEnough(price)).DistinctUntilChanged()
            .Subscribe(isAffordable => look.Swatch = isAffordable ? Theme.Confirm : Theme.Disabled);
    }
}
