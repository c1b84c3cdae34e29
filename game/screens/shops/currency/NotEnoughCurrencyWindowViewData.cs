namespace Loftwick.Game.Screens;

/// <summary>The price that the player could not pay.</summary>
public sealed class NotEnoughCurrencyWindowViewData(CurrencyType currencyType, double count) : ViewData
{
    public CurrencyType CurrencyType { get; } = currencyType;

    /// <summary>The full price, not the missing part of it.</summary>
    public double Count { get; } = count;

    public override bool IsWindowOverBlur { get; set; } = true;

    /// <summary>Always true, whatever is set: a refusal that had to wait in the queue would come out of nowhere.</summary>
    public override bool InitiatedByPlayerInput => true;
}
