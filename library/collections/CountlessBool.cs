using System.Collections;

namespace Loftwick.Library.Collections;

/// <summary>A sparse set of bits by non-negative index. Each leaf is a word of 32 bits, and the count is that of the words.</summary>
public sealed partial class CountlessBool : CfgCountlessBase, IEnumerable<int>
{
    private const int WordBits = 32;

    public bool this[int index]
    {
        get => Get(index);
        set => Set(index, value);
    }

    public bool Get(int ind) => ind >= 0 && FindFruit(ind / WordBits) is { } word && (word.value & Bit(ind)) != 0;

    public void Set(int ind, bool val)
    {
        // A negative index goes on to be refused with a log; a cleared bit needs no word.
        var wordIndex = ind < 0 ? ind : ind / WordBits;
        if (!val && (uint)wordIndex >= (uint)max)
            return;

        if (GetOrAddFruit(wordIndex) is not { } word)
            return;

        word.value = val ? word.value | Bit(ind) : word.value & ~Bit(ind);
        if (word.value == 0)
            RemoveFruit(wordIndex);
    }

    /// <summary>Flips the bit and returns its value afterwards, which an index out of range leaves false.</summary>
    public bool Toggle(int ind)
    {
        Set(ind, !Get(ind));
        return Get(ind);
    }

    /// <summary>The indices of the set bits, ascending.</summary>
    public List<int> GetItAll()
    {
        GetAllOrdered(out var wordIndices, out var words);
        var indices = new List<int>();
        for (var i = 0; i < words.Count; i++)
        {
            for (var bits = (uint)words[i]; bits != 0; bits &= bits - 1)
                indices.Add(wordIndices[i] * WordBits + BitOperations.TrailingZeroCount(bits));
        }

        return indices;
    }

    public IEnumerator<int> GetEnumerator()
    {
        foreach (var index in GetItAll())
            yield return index;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override CfgEncoder Encode() => new CfgEncoder().Add("inds", GetItAll()).Add("last", lastFreeIndex);

    public override void Decode(string key, CfgData data)
    {
        switch (key)
        {
            case "inds":
                data.ToList(out List<int> indices);
                indices.ForEach(index => Set(index, true));
                break;
            case "last":
                data.ToInt(ref lastFreeIndex);
                break;
        }
    }

    private static int Bit(int index) => 1 << (index % WordBits);
}
