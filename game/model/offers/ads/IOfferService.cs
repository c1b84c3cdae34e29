namespace Loftwick.Game.Model;

/// <summary>The rewards offered for watching an ad, each a few times a day.</summary>
public interface IOfferService : IService
{
    /// <summary>The offer to show, with a newly generated reward. Ask <see cref="IsOfferAvailable"/> first.</summary>
    IOfferState? GetOffer(OfferType offerType, GetType getType = Model.GetType.regular);

    /// <summary>Uses a charge and applies the reward that the offer last generated.</summary>
    void GrantOffer(IOfferState state, OfferType type);

    /// <summary>Uses a charge and applies this reward of the offer: the one that the player was shown, which a later lookup has replaced.</summary>
    void GrantOffer(IOfferState state, IReward reward, OfferType type);

    void GrantOffer(OfferType type);

    bool IsOfferAvailable(OfferType type);

    /// <summary>Gives the day's charges back.</summary>
    void Reset(OfferType type);

    /// <summary>Asks for an offer of each kind in turn, with the side effects of <see cref="GetOffer"/>.</summary>
    bool AnyOffersAvailable();
}
