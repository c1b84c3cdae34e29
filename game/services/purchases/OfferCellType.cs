namespace Loftwick.Game.Services;

/// <summary>The size of a store offer's cell.</summary>
public enum OfferCellType
{
    small,
    big,
}
