namespace Loftwick.Game.Framework;

/// <summary>Random picks from a sequence.</summary>
public static class IEnumerableExtensions
{
    /// <summary>An element of weight 0 is never picked, unless all weights are 0: then the first is. From an empty sequence, none.</summary>
    public static T? RandomElementByWeight<T>(this IEnumerable<T> sequence, Func<T, float> weightSelector) =>
        sequence.ElementByWeight(weightSelector, Rng.Value);

    /// <param name="draw">Where in the sum of the weights the pick falls, from 0 to 1.</param>
    internal static T? ElementByWeight<T>(this IEnumerable<T> sequence, Func<T, float> weightSelector, float draw)
    {
        var weighted = sequence.Select(item => (Item: item, Weight: weightSelector(item))).ToList();

        // Summed the same way as the walk below, so that rounding cannot put the target beyond the last element.
        var total = weighted.Aggregate(0f, (sum, entry) => sum + entry.Weight);
        if (!(total > 0))
            return weighted.Count > 0 ? weighted[0].Item : default;

        var target = total * draw;
        var reached = 0f;
        foreach (var (item, weight) in weighted)
        {
            reached += weight;

            // A draw of exactly 0 reaches the first sum, which an element of weight 0 at the front does not raise.
            if (weight > 0 && target <= reached)
                return item;
        }

        return default;
    }
}
