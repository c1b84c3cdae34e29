namespace Loftwick.Game.Framework;

/// <summary>
/// The bounds of a saved number, or of the ticks of a saved date. An entry with a number outside them is damaged, so they must be
/// wider than play can reach.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedRangeAttribute(double min = 0, double max = SavedRangeAttribute.Vast) : Attribute
{
    /// <summary>Beyond any amount in the game, and small enough for sums and products of it to stay finite.</summary>
    public const double Vast = 1e100;

    /// <summary>The ticks of the last date there is.</summary>
    public const double LastTick = 3155378975999999999;

    public bool Contains(double value) => value >= min && value <= max;
}
