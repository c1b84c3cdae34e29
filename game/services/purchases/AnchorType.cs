namespace Loftwick.Game.Services;

/// <summary>Where a small offer cell puts its frame of premium money.</summary>
public enum AnchorType
{
    none,
    first,
    second,
    third,
    fourth,
}
