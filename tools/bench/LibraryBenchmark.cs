using Loftwick.Library.Cfg;
using Loftwick.Library.Collections;

namespace Loftwick.Tools;

/// <summary>Checks that sparse reads stay near a dictionary's, and that Cfg text costs the same per element at any size.</summary>
public sealed class LibraryBenchmark : IBenchmark
{
    private const int Large = 100_000;
    private const int Small = 1_000;
    private const int IndexRange = 10 * Large;
    private const int Turns = 3;

    public IEnumerable<Figure> Run()
    {
        yield return new Figure("countless_get_ratio", SparseReadRatio(), AtMost: 5);
        yield return new Figure("cfg_growth_ratio", Ratio(() => CfgSecondsPerElement(Large), () => CfgSecondsPerElement(Small)), AtMost: 3);
    }

    // Both figures lean on the cache, so the two sides take turns: a busy spell then cannot fall on one of them alone.
    private static double Ratio(Func<double> measured, Func<double> reference)
    {
        var turns = Enumerable.Range(0, Turns).Select(_ => (Measured: measured(), Reference: reference())).ToList();
        return turns.Min(turn => turn.Measured) / turns.Min(turn => turn.Reference);
    }

    private static double SparseReadRatio()
    {
        var indices = Enumerable.Range(0, IndexRange).ToArray();
        new Random(1).Shuffle(indices);
        indices = indices[..Large];

        var countless = new Countless<int>();
        var dictionary = new Dictionary<int, int>();
        foreach (var index in indices)
            countless[index] = dictionary[index] = 1;

        // Read in another order than written, or the dictionary would walk its entries front to back.
        new Random(2).Shuffle(indices);
        return Ratio(() => SecondsToRead(indices, countless.Get), () => SecondsToRead(indices, index => dictionary[index]));
    }

    private static double SecondsToRead(int[] indices, Func<int, int> read) => Measure.Seconds(() =>
    {
        if (indices.Sum(read) != indices.Length)
            throw new InvalidOperationException("A stored value was not read back.");
    });

    private static double CfgSecondsPerElement(int count)
    {
        var values = Enumerable.Range(Large, count).ToList();
        return Measure.Seconds(() => new CfgEncoder().Add("l", values).CfgData.Decode((_, data) => data.ToList(out values))) / count;
    }
}
