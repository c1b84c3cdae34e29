namespace Loftwick.Game.Model;

/// <summary>The saved ad offers, and when their charges were last given back.</summary>
public sealed class OfferServiceSave
{
    public OfferContainerSave SpreadSave { get; set; } = new();
    public OfferContainerSave MoneyMultSave { get; set; } = new();
    public DateTime CurrentTime { get; set; }
}
