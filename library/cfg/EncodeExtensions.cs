/*
 * Builds the nested encoders that CfgEncoder places under a tag. Vectors and quaternions all end
 * in the Vector4 form, which rounds the components and drops those that come out as zero, so a
 * reader must take a missing component as zero. Arrays and dictionaries are written element by
 * element through CfgEncoder.Fill, which accepts null. The methods return a new encoder and change
 * nothing in their input.
 */
using System.Text;

namespace Loftwick.Library.Cfg;

/// <summary>The nested Cfg forms of the engine's values and of collections. Zero components are left out.</summary>
public static class EncodeExtensions
{
    /// <summary>
    /// Colour channels in steps of 1/255 lie about 0.0039 apart, so three decimals still keep them
    /// distinct.
    /// </summary>
    private const int ColorDecimals = 3;

    /// <summary>
    /// Null text adds just the splitter, which is how an entry with no data gets its closing mark.
    /// </summary>
    public static StringBuilder AppendSplit(this StringBuilder builder, string? text) => builder.Append(text).Append(CfgEncoder.Splitter);

    public static float RoundTo6Dec(float value) => CfgEncoder.RoundTo6Dec(value);

    /// <summary>
    /// The padding zeros are dropped by the Vector4 form, so only x and y can appear.
    /// </summary>
    public static CfgEncoder Encode(this Vector2 v) => new Vector4(v, 0, 0).Encode();

    public static CfgEncoder Encode(this Vector3 v) => new Vector4(v, 0).Encode();

    public static CfgEncoder Encode(this Vector2 v, int precision) => new Vector3(v, 0).Encode(precision);

    /// <summary>
    /// The result is rounded again to 6 decimals in the Vector4 form, so a higher precision has no
    /// effect.
    /// </summary>
    public static CfgEncoder Encode(this Vector3 v, int precision) =>
        new Vector3(v.X.RoundTo(precision), v.Y.RoundTo(precision), v.Z.RoundTo(precision)).Encode();

    /// <summary>
    /// The vector (1.5, 0, -2, 0) gives x|3|1.5|z|2|-2|, and a zero vector gives empty text. A NaN
    /// component is left out too, since its comparison with the threshold is false.
    /// </summary>
    public static CfgEncoder Encode(this Vector4 v) => new CfgEncoder()
        .Add_IfNotEpsilon("x", RoundTo6Dec(v.X))
        .Add_IfNotEpsilon("y", RoundTo6Dec(v.Y))
        .Add_IfNotEpsilon("z", RoundTo6Dec(v.Z))
        .Add_IfNotEpsilon("w", RoundTo6Dec(v.W));

    /// <summary>
    /// The identity rotation is stored as w|1|1|, not as empty text.
    /// </summary>
    public static CfgEncoder Encode(this Quaternion q) => q.AsVector4().Encode();

    /// <summary>
    /// Alpha follows the same rule as the other channels: a fully transparent colour has no a
    /// entry.
    /// </summary>
    public static CfgEncoder Encode(this Color color) => new CfgEncoder()
        .Add_IfNotEpsilon("r", color.R.RoundTo(ColorDecimals))
        .Add_IfNotEpsilon("g", color.G.RoundTo(ColorDecimals))
        .Add_IfNotEpsilon("b", color.B.RoundTo(ColorDecimals))
        .Add_IfNotEpsilon("a", color.A.RoundTo(ColorDecimals));

    /// <summary>
    /// Both entries are written even when zero, as pos|0|| or size|0||.
    /// </summary>
    public static CfgEncoder Encode(this Rect rect) => new CfgEncoder().Add("pos", rect.Min).Add("size", rect.Size);

    public static CfgEncoder Encode(this Matrix4x4 matrix)
    {
        var encoder = new CfgEncoder();
        for (var row = 0; row < 4; row++)
        {
            // The tag is the row digit followed by the column digit, so 03 is row 0, column 3. An
            // identity matrix leaves just 00, 11, 22 and 33.
            for (var column = 0; column < 4; column++)
                encoder.Add_IfNotEpsilon($"{row}{column}", matrix[row, column]);
        }

        return encoder;
    }

    /// <summary>
    /// Index and weight are tested separately. Bone 0 with weight 0.5 writes w0 alone, so a missing
    /// index means bone 0, not an unused slot.
    /// </summary>
    public static CfgEncoder Encode(this BoneWeight bones) => new CfgEncoder()
        .Add_IfNotZero("i0", bones.BoneIndex0).Add_IfNotEpsilon("w0", bones.Weight0)
        .Add_IfNotZero("i1", bones.BoneIndex1).Add_IfNotEpsilon("w1", bones.Weight1)
        .Add_IfNotZero("i2", bones.BoneIndex2).Add_IfNotEpsilon("w2", bones.Weight2)
        .Add_IfNotZero("i3", bones.BoneIndex3).Add_IfNotEpsilon("w3", bones.Weight3);

    /// <summary>A node's transform. The scale is the local one in both forms.</summary>
    public static CfgEncoder Encode(this Node transform, bool local) => new CfgEncoder()
        .Add_Bool("loc", local)
        .Add("pos", local ? transform.LocalPosition : transform.Position)
        .Add("size", transform.LocalScale)
        .Add("rot", local ? transform.LocalRotation : transform.Rotation);

    /// <summary>A node's transform together with its rectangle.</summary>
    public static CfgEncoder EncodeRectTransform(this Node rect, bool local) => new CfgEncoder()
        .Add("tfBase", rect, local)
        .Add("aPos", rect.AnchoredPosition)
        .Add("aPos3D", rect.AnchoredPosition.WithZ(rect.LocalPosition.Z))
        .Add("aMax", rect.AnchorMax)
        .Add("aMin", rect.AnchorMin)
        .Add("ofMax", rect.OffsetMax)
        .Add("ofMin", rect.OffsetMin)
        .Add("pvt", rect.Pivot)
        .Add("deSize", rect.SizeDelta);

    /// <summary>
    /// The length precedes the elements, so a reader can size the array first. It counts null
    /// elements, which are written under the null tag to hold their place. Null and empty arrays
    /// both give empty text.
    /// </summary>
    public static CfgEncoder Encode<T>(this T[]? array) where T : ICfg? => new CfgEncoder()
        .Add_IfNotZero(CfgEncoder.LengthTag, array?.Length ?? 0)
        .Fill(array, (encoder, element) => encoder.AddElement(CfgEncoder.ListElementTag, element));

    /// <summary>
    /// An object with nothing to write keeps its key, with empty data. A null value throws.
    /// </summary>
    public static CfgEncoder Encode<T>(this Dictionary<string, T>? dictionary) where T : ICfg =>
        EncodePairs(dictionary, value => value.Encode()?.ToString());

    public static CfgEncoder Encode(this Dictionary<string, string>? dictionary) => EncodePairs(dictionary, value => value);

    public static CfgEncoder Encode(this Dictionary<string, CfgData>? dictionary) => EncodePairs(dictionary, value => value.ToString());

    /// <summary>
    /// The digits and sign of an integer never contain the splitter, so these keys need no check.
    /// </summary>
    public static CfgEncoder Encode(this Dictionary<int, string>? dictionary) =>
        new CfgEncoder().Fill(dictionary, (encoder, pair) => encoder.Add_String(CfgEncoder.TextOf(pair.Key), pair.Value));

    /// <summary>
    /// A rejected pair is logged and the remaining pairs are still written. Its value is not
    /// converted.
    /// </summary>
    private static CfgEncoder EncodePairs<T>(Dictionary<string, T>? dictionary, Func<T, string?> toText) =>
        new CfgEncoder().Fill(dictionary, (encoder, pair) =>
        {
            // Keys become tags, and one bad tag would make the whole text unreadable.
            if (pair.Key.Length == 0 || pair.Key.Contains(CfgEncoder.Splitter))
                Log.Error("The key [{0}] cannot be a Cfg tag, so its pair is left out".F(pair.Key));
            else
                encoder.Add_String(pair.Key, toText(pair.Value));
        });
}
