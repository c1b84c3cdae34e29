namespace Loftwick.Game.Model;

/// <summary>The saved charges of one ad offer.</summary>
public sealed class OfferStateSave
{
    public string PrototypeId { get; set; } = "";
    [SavedRange(-1e6, 1e6)] public int Charges { get; set; }
}
