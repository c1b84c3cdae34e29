/*
 * Converts sparse collections of plain values to Cfg and back, one tag per element. Each Encode
 * overload only chooses the encoder call for its value type and leaves the walk to Write; each
 * DecodeInto likewise hands its conversion to Read. The two directions must agree on the tag:
 * Write makes it from the index with CfgEncoder.TextOf, and Read parses it with ToInt.
 */
namespace Loftwick.Library.Collections;

/// <summary>The Cfg forms of sparse collections of plain values, in which each element stands under its index.</summary>
public static partial class ExtensionsForGenericCountless
{
    /// <summary>Reads without creating, from a collection that may be missing.</summary>
    public static T? TryGet<T>(this Countless<T>? c, int index) => c is null ? default : c.GetIfExists(index);

    /// <inheritdoc cref="TryGet{T}(Countless{T}, int)"/>
    public static T? TryGet<T>(this UnNullableCfg<T>? c, int index) where T : class, ICfg, new() => c?.GetIfExists(index);

    public static int ToInt(string text) => CfgData.ToIntInternal(text);

    public static CfgEncoder Encode(this Countless<Color>? c) => Write(c, (encoder, tag, value) => encoder.Add(tag, value));

    public static CfgEncoder Encode(this Countless<string>? c) => Write(c, (encoder, tag, value) => encoder.Add_String(tag, value));

    public static CfgEncoder Encode(this Countless<float>? c) => Write(c, (encoder, tag, value) => encoder.Add(tag, value));

    public static CfgEncoder Encode(this Countless<Vector3>? c) => Write(c, (encoder, tag, value) => encoder.Add(tag, value));

    public static CfgEncoder Encode(this Countless<Quaternion>? c) => Write(c, (encoder, tag, value) => encoder.Add(tag, value));

    public static void DecodeInto(this CfgData data, out Countless<Color> c) => c = Read(data, value => value.ToColor());

    public static void DecodeInto(this CfgData data, out Countless<string> c) => c = Read(data, value => value.ToString());

    public static void DecodeInto(this CfgData data, out Countless<float> c) => c = Read(data, value => value.ToFloat());

    public static void DecodeInto(this CfgData data, out Countless<Vector3> c) => c = Read(data, value => value.ToVector3());

    public static void DecodeInto(this CfgData data, out Countless<Quaternion> c) => c = Read(data, value => value.ToQuaternion());

    /// <summary>
    /// The enumerated value doesn't carry its index, so the callback takes it from the collection's
    /// currentEnumerationIndex and must run while Fill is on that element.
    /// </summary>
    private static CfgEncoder Write<T>(Countless<T>? c, Action<CfgEncoder, string, T> write) =>
        new CfgEncoder().Fill(c, (encoder, value) => write(encoder, CfgEncoder.TextOf(c!.currentEnumerationIndex), value));

    /// <summary>
    /// Fills a new collection, so DecodeInto replaces whatever the caller's variable held instead
    /// of merging into it. Gaps between the indices need no tags: tags 2 and 40 give two
    /// assignments.
    /// </summary>
    private static Countless<T> Read<T>(CfgData data, Func<CfgData, T> read)
    {
        var collection = new Countless<T>();
        data.Decode((tag, value) => collection[ToInt(tag)] = read(value));
        return collection;
    }
}
