namespace Loftwick.Game.Model;

/// <summary>One booster of a snapshot: its value, and the tick at which it ends.</summary>
public readonly record struct BoosterData(long ExpirationTime, [property: SavedRange(max: BoosterData.MostValue)] double Value)
{
    /// <summary>Far stronger than any booster there is.</summary>
    public const double MostValue = 1e6;

    /// <summary>The expiration time of a booster without an end.</summary>
    public static readonly long Never = DateTime.MaxValue.Ticks;

    /// <summary>Adds up the boosters that are still running at a tick.</summary>
    public static double Sum(List<BoosterData> boosters, long ticks)
    {
        var sum = 0.0;
        foreach (var booster in boosters)
        {
            if (booster.ExpirationTime > ticks)
                sum += booster.Value;
        }

        return sum;
    }
}
