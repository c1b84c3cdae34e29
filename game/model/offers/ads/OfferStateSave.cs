namespace Loftwick.Game.Model;

/// <summary>The saved charges of one ad offer.</summary>
public sealed class OfferStateSave
{
    public string PrototypeId { get; set; } = "";
    public int Charges { get; set; }
}
