namespace Loftwick.Library.Cfg;

/// <summary>The entry points that fill an existing object from a Cfg text.</summary>
public static class CfgDecoderExtensions
{
    // The object whose whole-text decode is running.
    private static ICfgCustom? _loopSafe;

    /// <summary>Fills the object: whole when it is an <see cref="ICfgCustom"/>, else entry by entry.</summary>
    public static T DecodeFull<T>(this T obj, CfgData data) where T : class, ICfgDecode
    {
        if (obj is not ICfgCustom custom)
        {
            obj.DecodeTagsFrom(data);
        }
        else if (ReferenceEquals(custom, _loopSafe))
        {
            obj.DecodeTagsFrom(data);
            Log.Error("Decode Full is probably calld from Decode Custom call");
        }
        else
        {
            DecodeGuarded(custom, data);
        }

        return obj;
    }

    /// <summary>Always entry by entry: what a whole-text decoder calls to read its own entries.</summary>
    public static void DecodeTagsFrom(this ICfgDecode obj, CfgData data) => new CfgDecoder(data).DecodeTagsFor(obj);

    /// <summary>A new instance of the class, which must be a T, carrying the old object's Cfg state.</summary>
    public static T TryDecodeInto<T>(this ICfg? previous, Type type)
    {
        var created = (T)Activator.CreateInstance(type)!;
        if (previous is not null && created is ICfg cfg)
            cfg.DecodeFull(previous.EncodeToData());

        return created;
    }

    internal static CfgData EncodeToData(this ICfg obj) => obj.Encode()?.CfgData ?? default;

    private static void DecodeGuarded(ICfgCustom custom, CfgData data)
    {
        var outer = _loopSafe;
        _loopSafe = custom;
        try
        {
            custom.Decode(data);
        }
        finally
        {
            _loopSafe = outer;
        }
    }
}
