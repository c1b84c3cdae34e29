using System.Globalization;
using System.Text;

namespace Loftwick.Library.Cfg;

/// <summary>Writes Cfg text: entries of the form <c>tag|length|data|</c>, where the data may itself be a Cfg text.</summary>
public sealed partial class CfgEncoder
{
    public const char Splitter = '|';
    public const string NullTag = "null";
    public const string ListElementTag = "e";
    public const string UnrecognizedTag = "_urec";
    public const string IsTrueTag = "y";
    public const string IsFalseTag = "n";

    internal const string LengthTag = "len";

    private const float Negligible = 100 * float.Epsilon;

    private readonly StringBuilder _builder = new();

    /// <summary>Supplies nested entries; typically a base class's <c>Encode</c>.</summary>
    public delegate CfgEncoder? EncodeDelegate();

    public CfgData CfgData => new(ToString());

    /// <summary>Rounds to 6 decimals in single precision, ties to even.</summary>
    public static float RoundTo6Dec(float value)
    {
        var millionths = MathF.Round(value * 1000000f);
        return float.IsFinite(millionths) ? millionths * 0.000001f : value;
    }

    public override string ToString() => _builder.ToString();

    /// <summary>Appends one entry. The tag must be non-empty and free of the splitter; the data may hold anything.</summary>
    public CfgEncoder Add_String(string tag, string? text)
    {
        _builder.AppendSplit(tag).AppendSplit(TextOf(text?.Length ?? 0)).AppendSplit(text);
        return this;
    }

    public CfgEncoder Add_IfNotEmpty(string tag, string? text) => text.IsNullOrEmpty() ? this : Add_String(tag, text);

    public CfgEncoder Add(string tag, CfgData data) => Add_String(tag, data.ToString());

    public CfgEncoder Add(string tag, CfgEncoder? nested) => nested is null ? this : Add_String(tag, nested.ToString());

    public CfgEncoder Add(string tag, EncodeDelegate? encode) => Add(tag, encode?.Invoke());

    public CfgEncoder Add(string tag, ICfg? obj) => Add(tag, obj?.Encode());

    public CfgEncoder Add_IfNotDefault(string tag, ICfg? obj) => obj is ICanBeDefaultCfg { IsDefault: true } ? this : Add(tag, obj);

    /// <summary>Writes the object, or a component on its node, if that is a Cfg object.</summary>
    public CfgEncoder TryAdd(string tag, object? obj) => Add(tag, VqEngine.TryGetInterfaceFrom<ICfg>(obj));

    public CfgEncoder Add_Bool(string tag, bool value) => Add_String(tag, value ? IsTrueTag : IsFalseTag);

    public CfgEncoder Add_IfTrue(string tag, bool value) => value ? Add_Bool(tag, true) : this;

    public CfgEncoder Add_IfFalse(string tag, bool value) => value ? this : Add_Bool(tag, false);

    public CfgEncoder Add(string tag, int value) => Add_String(tag, TextOf(value));

    public CfgEncoder Add_IfNotNegative(string tag, int value) => value >= 0 ? Add(tag, value) : this;

    public CfgEncoder Add_IfNotZero(string tag, int value) => value != 0 ? Add(tag, value) : this;

    public CfgEncoder Add(string tag, uint value) => Add_String(tag, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Writes at most 7 significant digits, and negative zero as "0".</summary>
    public CfgEncoder Add(string tag, float value) => Add_String(tag, value == 0 ? "0" : value.ToString("G7", CultureInfo.InvariantCulture));

    public CfgEncoder Add(string tag, float value, int precision) => Add(tag, value.RoundTo(precision));

    public CfgEncoder Add_IfNotZero(string tag, float value, float precision) => MathF.Abs(value) > precision ? Add(tag, value) : this;

    public CfgEncoder Add_IfNotEpsilon(string tag, float value) => MathF.Abs(value) > Negligible ? Add(tag, RoundTo6Dec(value)) : this;

    internal static string TextOf(int value) => value.ToString(CultureInfo.InvariantCulture);
}
