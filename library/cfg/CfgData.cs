using System.Globalization;

namespace Loftwick.Library.Cfg;

/// <summary>A Cfg text, or the data of one entry, with its typed readers. A number that does not parse reads as 0.</summary>
[Serializable]
public partial struct CfgData(string? value)
{
    [Stored] private string? _value = value;

    public readonly bool IsEmpty => _value.IsNullOrEmpty();

    public static int ToIntInternal(string? text) => ToIntFromTextSafe(text, 0);

    public static int ToIntFromTextSafe(string? text, int defaultValue) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : defaultValue;

    public override readonly string ToString() => _value ?? "";

    public void Clear() => _value = null;

    public readonly int ToInt(int defaultValue = 0) => ToIntFromTextSafe(_value, defaultValue);

    /// <summary>Leaves the target as it is when the text does not parse.</summary>
    public readonly void ToInt(ref int target) => target = ToInt(target);

    public readonly uint ToUInt() => uint.TryParse(_value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;

    public readonly float ToFloat() => float.TryParse(_value, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;

    public readonly bool ToBool(string? yesTag = CfgEncoder.IsTrueTag) => _value.SameAs(yesTag);

    public readonly void Decode(CfgDecoder.DecodeDelegate decode) => new CfgDecoder(this).DecodeTagsFor(decode);

    /// <summary>A new T filled from this text.</summary>
    public readonly T Decode<T>() where T : ICfgDecode, new() => Filled(new T());

    public readonly void Decode<T>(out T obj) where T : ICfgDecode, new() => obj = Decode<T>();

    /// <summary>A new instance of the class, which must be a T, filled from this text.</summary>
    public readonly T Decode<T>(Type type) where T : ICfgDecode => Filled((T)Activator.CreateInstance(type)!);

    /// <summary>Fills the object: whole when it is an <see cref="ICfgCustom"/>, else entry by entry.</summary>
    public readonly void DecodeFull<T>(ref T obj) where T : ICfgDecode
    {
        if (obj is ICfgCustom custom)
        {
            custom.Decode(this);

            // A value type was filled in its box.
            obj = (T)custom;
        }
        else
        {
            new CfgDecoder(this).DecodeTagsFor(ref obj);
        }
    }

    /// <summary>A new instance of the class registered under the tag, or null when there is none.</summary>
    public readonly T? Decode<T>(string tag, TaggedTypesCfg types) where T : class, ICfgDecode =>
        tag != CfgEncoder.NullTag && types.TaggedTypes.TryGetValue(tag, out var type) ? Decode<T>(type) : null;

    /// <summary>Reads the single object that <c>Add_Abstract</c> wrote: null for an empty text or an unknown class.</summary>
    public readonly void Decode<T>(out T? obj, TaggedTypesCfg types) where T : class, ICfgDecode
    {
        var decoder = new CfgDecoder(this);
        obj = decoder.GetNextTag() is { } tag && types.TaggedTypes.TryGetValue(tag, out var type) ? decoder.GetData().Decode<T>(type) : null;
    }

    /// <summary>A new instance of the class whose index the tag gives. A plain list element counts as the first class.</summary>
    public readonly T? Decode<T>(string tag, List<Type> types) where T : class, ICfgDecode
    {
        var type = tag == CfgDecoder.ListElementTag ? types[0] : types.TryGet(ToIntFromTextSafe(tag, -1));
        return type is null ? null : Decode<T>(type);
    }

    private readonly T Filled<T>(T obj) where T : ICfgDecode
    {
        DecodeFull(ref obj);
        return obj;
    }

    private readonly IEnumerable<(string Tag, CfgData Data)> Entries()
    {
        var decoder = new CfgDecoder(this);
        return decoder.Select(tag => (tag, decoder.GetData()));
    }
}
