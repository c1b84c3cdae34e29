namespace Loftwick.Game.Model;

/// <summary>Picks an offer at random, by its weight times the charges it has left.</summary>
public sealed class WeightedOfferProvider : IOfferProvider
{
    public IOfferState? GetOffer(IReadOnlyCollection<IOfferState> candidates) => candidates.RandomElementByWeight(offer => offer.GetWeight());
}
