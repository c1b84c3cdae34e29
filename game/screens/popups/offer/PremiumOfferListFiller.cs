namespace Loftwick.Game.Screens;

/// <summary>The reward lines of the premium offer window.</summary>
public sealed class PremiumOfferListFiller : ListFillerBase<PremiumOfferListElement>;
