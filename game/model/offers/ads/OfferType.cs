namespace Loftwick.Game.Model;

/// <summary>The kinds of ad offer. <see cref="all"/> means both, for a reset of the charges.</summary>
public enum OfferType
{
    spread,
    moneyMult,
    all,
    custom,
}
