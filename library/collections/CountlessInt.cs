using System.Collections;

namespace Loftwick.Library.Collections;

/// <summary>A sparse map from a non-negative index to an integer, in which 0 means absent.</summary>
public sealed partial class CountlessInt : CfgCountlessBase, IEnumerable<int>
{
    // Held from the "inds" entry until "vals" is read.
    private List<int>? inds;

    /// <summary>The index of the value that the enumerator delivered last.</summary>
    public int currentEnumerationIndex { get; private set; }

    public int this[int index]
    {
        get => Get(index);
        set => Set(index, value);
    }

    public int Get(int ind) => FindFruit(ind)?.value ?? 0;

    public void Set(int ind, int val)
    {
        if (val == 0)
            RemoveFruit(ind);
        else if (GetOrAddFruit(ind) is { } fruit)
            fruit.value = val;
    }

    /// <summary>Adds to the value. Unlike <see cref="Set"/>, a sum of 0 keeps the entry.</summary>
    public void Add(int ind, int val)
    {
        if (GetOrAddFruit(ind) is { } fruit)
            fruit.value += val;
    }

    public void GetItAll(out List<int> indexes, out List<int> vals) => GetAllOrdered(out indexes, out vals);

    public IEnumerator<int> GetEnumerator()
    {
        GetItAll(out var indexes, out var values);
        for (var i = 0; i < values.Count; i++)
        {
            currentEnumerationIndex = indexes[i];
            yield return values[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override CfgEncoder Encode()
    {
        GetItAll(out var indexes, out var values);
        return new CfgEncoder().Add("inds", indexes).Add("vals", values).Add("last", lastFreeIndex);
    }

    public override void Decode(string key, CfgData data)
    {
        switch (key)
        {
            case "inds":
                data.ToList(out inds);
                break;
            case "vals":
                data.ToList(out List<int> values);
                StoreAt(inds, values, Set);
                inds = null;
                break;
            case "last":
                data.ToInt(ref lastFreeIndex);
                break;
        }
    }
}
