namespace Loftwick.Game.Model;

/// <summary>A way of choosing one of several ad offers.</summary>
public interface IOfferProvider
{
    IOfferState? GetOffer(IReadOnlyCollection<IOfferState> candidates);
}
