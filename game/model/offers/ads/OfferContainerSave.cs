namespace Loftwick.Game.Model;

/// <summary>The saved ad offers of one kind.</summary>
public sealed class OfferContainerSave
{
    public List<OfferStateSave> OfferStateSaves { get; set; } = [];
    public string CurrentOfferId { get; set; } = "";
}
