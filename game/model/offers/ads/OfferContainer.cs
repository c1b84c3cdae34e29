namespace Loftwick.Game.Model;

/// <summary>The ad offers of one kind, and the one on show.</summary>
public sealed partial class OfferContainer
{
    public Dictionary<string, IOfferState> OfferStates { get; } = [];
    public IOfferState? CurrentState { get; set; }

    public void ResetCharges()
    {
        foreach (var state in OfferStates.Values)
            state.Reset();
    }

    public OfferContainerSave GetSave() => new()
    {
        OfferStateSaves = [.. OfferStates.Values.Select(state => state.GetSave())],
        CurrentOfferId = CurrentState?.Prototype.ID ?? "",
    };
}
