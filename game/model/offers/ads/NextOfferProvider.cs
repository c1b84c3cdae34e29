namespace Loftwick.Game.Model;

/// <summary>Takes the offers in turn, whatever their charges.</summary>
public sealed class NextOfferProvider : IOfferProvider
{
    private int _next;

    public IOfferState GetOffer(IReadOnlyCollection<IOfferState> candidates)
    {
        // One counter serves lists of different lengths.
        var index = _next % candidates.Count;
        _next = (index + 1) % candidates.Count;
        return candidates.ElementAt(index);
    }
}
