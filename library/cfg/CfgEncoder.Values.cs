/*
 * Writes engine values such as vectors, colours and transforms as nested entries. EncodeExtensions
 * turns the value into an encoder of its own, and the Add overload for encoders appends that text
 * under the tag. The conditional methods leave out the whole entry when the value matches the
 * default in their name, so the object that reads the text must already hold that default.
 */
namespace Loftwick.Library.Cfg;

public sealed partial class CfgEncoder
{
    public CfgEncoder Add(string tag, Vector2 value) => Add(tag, value.Encode());

    public CfgEncoder Add(string tag, Vector3 value) => Add(tag, value.Encode());

    public CfgEncoder Add(string tag, Vector4 value) => Add(tag, value.Encode());

    public CfgEncoder Add(string tag, Quaternion value) => Add(tag, value.Encode());

    public CfgEncoder Add(string tag, Vector2 value, int precision) => Add(tag, value.Encode(precision));

    public CfgEncoder Add(string tag, Vector3 value, int precision) => Add(tag, value.Encode(precision));

    /// <summary>
    /// The test comes before rounding. The vector (0.0000001, 0) passes it, but its components
    /// round to zero, so the entry is written with empty data.
    /// </summary>
    public CfgEncoder Add_IfNotZero(string tag, Vector2 value) => value.Length() > float.Epsilon ? Add(tag, value) : this;

    public CfgEncoder Add_IfNotZero(string tag, Vector3 value) => value.Length() > float.Epsilon ? Add(tag, value) : this;

    public CfgEncoder Add_IfNotZero(string tag, Vector4 value) => value.Length() > float.Epsilon ? Add(tag, value) : this;

    /// <summary>
    /// The comparison is exact, so one slightly different component is enough to write the vector.
    /// </summary>
    public CfgEncoder Add_IfNotOne(string tag, Vector2 value) => value != Vector2.One ? Add(tag, value) : this;

    public CfgEncoder Add_IfNotOne(string tag, Vector3 value) => value != Vector3.One ? Add(tag, value) : this;

    public CfgEncoder Add_IfNotOne(string tag, Vector4 value) => value != Vector4.One ? Add(tag, value) : this;

    public CfgEncoder Add(string tag, Color value) => Add(tag, value.Encode());

    public CfgEncoder Add_IfNotBlack(string tag, Color value) => value.Approximately(Color.Black) ? this : Add(tag, value);

    public CfgEncoder Add_IfNotWhite(string tag, Color value) => value.Approximately(Color.White) ? this : Add(tag, value);

    public CfgEncoder Add(string tag, Rect value) => Add(tag, value.Encode());

    public CfgEncoder Add(string tag, Matrix4x4 value) => Add(tag, value.Encode());

    public CfgEncoder Add(string tag, BoneWeight value) => Add(tag, value.Encode());

    public CfgEncoder Add(string tag, Node transform, bool local = true) => Add(tag, transform.Encode(local));
}
