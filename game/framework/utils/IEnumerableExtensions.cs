namespace Loftwick.Game.Framework;

/// <summary>Random picks from a sequence.</summary>
public static class IEnumerableExtensions
{
    /// <summary>With all weights 0 the first element is picked; from an empty sequence, none.</summary>
    public static T? RandomElementByWeight<T>(this IEnumerable<T> sequence, Func<T, float> weightSelector)
    {
        var weighted = sequence.Select(item => (Item: item, Weight: weightSelector(item))).ToList();

        // Summed the same way as the walk below, so that rounding cannot put the target beyond the last element.
        var target = weighted.Aggregate(0f, (sum, entry) => sum + entry.Weight) * Rng.Value;
        var reached = 0f;
        foreach (var (item, weight) in weighted)
        {
            reached += weight;
            if (target <= reached)
                return item;
        }

        return default;
    }
}
