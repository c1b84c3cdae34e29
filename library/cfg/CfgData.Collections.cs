namespace Loftwick.Library.Cfg;

public partial struct CfgData
{
    /// <summary>Tags a nested list that is merged into the list of objects being read.</summary>
    public const string ListTag = "_lst";

    /// <summary>Tags an entry that a list of objects skips.</summary>
    public const string ListMetaTag = "_lstMeta";

    /// <summary>The data of every entry, whatever its tag.</summary>
    public readonly List<string> ToList() => ReadEach(data => data.ToString());

    public readonly void ToList(out List<string> list) => list = ToList();

    public readonly void ToList(out List<int> list) => list = ReadEach(data => data.ToInt());

    public readonly void ToList(out List<uint> list) => list = ReadEach(data => data.ToUInt());

    public readonly void ToList(out List<float> list) => list = ReadEach(data => data.ToFloat());

    public readonly void ToList(out List<Color> list) => list = ReadEach(data => data.ToColor());

    /// <summary>Every entry becomes a new T, a "null" entry too.</summary>
    public readonly void ToList<T>(out List<T> list) where T : ICfgDecode, new() => ToListInternal(list = [], (_, data) => data.Decode<T>());

    /// <summary>Reads by class tag. "null" and unknown tags keep their places as null.</summary>
    public readonly void ToList<T>(out List<T?> list, TaggedTypesCfg types) where T : class, ICfgDecode =>
        ToListInternal(list = [], (tag, data) => data.Decode<T>(tag, types));

    /// <summary>Reads by index into T's <see cref="DerivedListAttribute"/>. Unknown classes keep their places as null.</summary>
    public readonly void ToList_Derrived<T>(out List<T?> list) where T : class, ICfgDecode
    {
        list = [];
        if (typeof(T).TryGetDerivedClasses() is { } types)
            ToListInternal(list, (tag, data) => data.Decode<T>(tag, types));
        else
            Log.Error("{0} doesn't have Derrived classes".F(typeof(T)));
    }

    public readonly void Decode_ListOfList<T>(out List<List<T>> lists) where T : ICfgDecode, new() => lists = ReadEach(data =>
    {
        data.ToList(out List<T> inner);
        return inner;
    });

    public readonly void Decode_Dictionary(out Dictionary<int, string> dictionary) =>
        ReadPairs(dictionary = [], ToIntInternal, data => data.ToString());

    public readonly void Decode_Dictionary(out Dictionary<string, string> dictionary) =>
        ReadPairs(dictionary = [], tag => tag, data => data.ToString());

    public readonly void Decode_Dictionary(out Dictionary<string, CfgData> dictionary) =>
        ReadPairs(dictionary = [], tag => tag, data => data);

    public readonly void Decode_Dictionary<T>(out Dictionary<string, T> dictionary) where T : class, ICfgDecode, new() =>
        ReadPairs(dictionary = [], tag => tag, data => new T().DecodeFull(data));

    /// <summary>The matrices read. <paramref name="array"/> is set only when the text announces its length.</summary>
    public readonly Matrix4x4[] Decode_Array(out Matrix4x4[]? array)
    {
        array = null;
        var unannounced = new List<Matrix4x4>();
        var index = 0;
        foreach (var (tag, data) in Entries())
        {
            if (tag == CfgEncoder.LengthTag)
            {
                // Pasted text must not size an allocation: no text holds more matrices than it has characters.
                var length = data.ToInt();
                ArgumentOutOfRangeException.ThrowIfNegative(length);
                ArgumentOutOfRangeException.ThrowIfGreaterThan(length, ToString().Length);
                array = new Matrix4x4[length];
                continue;
            }

            if (array is null)
                unannounced.Add(data.ToMatrix4X4());
            else
                array[index] = data.ToMatrix4X4();

            index++;
        }

        return array ?? [.. unannounced];
    }

    private readonly List<T> ReadEach<T>(Func<CfgData, T> read) => [.. Entries().Select(entry => read(entry.Data))];

    private readonly void ReadPairs<TKey, TValue>(Dictionary<TKey, TValue> dictionary, Func<string, TKey> toKey, Func<CfgData, TValue> toValue)
        where TKey : notnull
    {
        foreach (var (tag, data) in Entries())
            dictionary.Add(toKey(tag), toValue(data));
    }

    // A loop instead of recursion, since pasted text chooses how deep the merged lists nest.
    private readonly void ToListInternal<T>(List<T> list, Func<string, CfgData, T> read)
    {
        var open = new Stack<CfgDecoder>([new CfgDecoder(this)]);
        while (open.TryPop(out var decoder))
        {
            if (decoder.GetNextTag() is not { } tag)
                continue;

            var data = decoder.GetData();
            if (decoder.GotData)
                open.Push(decoder);

            if (tag == ListTag)
                open.Push(new CfgDecoder(data));
            else if (tag != ListMetaTag)
                list.Add(read(tag, data));
        }
    }
}
