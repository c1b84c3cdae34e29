/*
 * Draws text fields for int, uint, long, float and double values. A labelled editor draws its
 * label, then calls the plain editor of its type, and that one ends in EditNumber. There the value
 * becomes text, the field edits the text, and TryParseInto writes the value back if the text is a
 * usable number.
 */
using System.Globalization;

namespace Loftwick.Library.Inspector;

// An editor returns true in the pass in which its field changed, even if the text is no number yet and the value stays.
public static partial class vexi
{
    public static bool edit(ref int val, int width = LUMBREL_GUI_WIDTH) => EditNumber(ref val, width, out _);

    public static bool edit(this string label, ref int val) => label.Labelled() && edit(ref val);

    public static bool edit(this string label, int labelWidth, ref int val) => label.Labelled(labelWidth) && edit(ref val);

    public static bool edit(this string label, string toolTip, int labelWidth, ref int val) =>
        label.Labelled(labelWidth, toolTip) && edit(ref val);

    /// <summary>
    /// The first width belongs to the label and the last one to the field; the other labelled int
    /// editors leave the field at its default width.
    /// </summary>
    public static bool edit(this string label, int width, ref int val, int valueWidth) =>
        label.Labelled(width) && edit(ref val, valueWidth);

    public static bool edit(ref uint val, int width = LUMBREL_GUI_WIDTH) => EditNumber(ref val, width, out _);

    public static bool edit(this string label, ref uint val) => label.Labelled() && edit(ref val);

    public static bool edit(this string label, int labelWidth, ref uint val) => label.Labelled(labelWidth) && edit(ref val);

    public static bool edit(this string label, string toolTip, int labelWidth, ref uint val) =>
        label.Labelled(labelWidth, toolTip) && edit(ref val);

    public static bool edit(ref long val, int width = LUMBREL_GUI_WIDTH) => EditNumber(ref val, width, out _);

    public static bool edit(this string label, ref long val) => label.Labelled() && edit(ref val);

    public static bool edit(this string label, int labelWidth, ref long val) => label.Labelled(labelWidth) && edit(ref val);

    public static bool edit(ref float val, int width = LUMBREL_GUI_WIDTH) => EditNumber(ref val, width, out _);

    public static bool edit(this string label, ref float val) => label.Labelled() && edit(ref val);

    public static bool edit(this string label, int labelWidth, ref float val) => label.Labelled(labelWidth) && edit(ref val);

    public static bool edit(this string label, string toolTip, int labelWidth, ref float val) =>
        label.Labelled(labelWidth, toolTip) && edit(ref val);

    public static bool edit(this string label, string toolTip, ref float val) => label.Labelled(toolTip: toolTip) && edit(ref val);

    /// <summary>Alone among the number fields, this one reports a change only when the text parses.</summary>
    public static bool edit(ref double val) => EditNumber(ref val, LUMBREL_GUI_WIDTH, out var parsed) && parsed;

    /// <summary>
    /// Passing a width also changes the meaning of the result: this overload reports text that does
    /// not parse, the one without a width does not. The labelled double editors call the one
    /// without.
    /// </summary>
    public static bool edit(ref double val, int width) => EditNumber(ref val, width, out _);

    public static bool edit(this string label, ref double val) => label.Labelled() && edit(ref val);

    public static bool edit(this string label, int labelWidth, ref double val) => label.Labelled(labelWidth) && edit(ref val);

    public static bool edit(this string label, string toolTip, int labelWidth, ref double val) =>
        label.Labelled(labelWidth, toolTip) && edit(ref val);

    private static bool EditNumber<T>(ref T val, int width, out bool parsed) where T : INumber<T>
    {
        // Made anew from the value in each pass, so rejected text is not stored here.
        var text = TextOf(val);
        var changed = EditField(ref text, width);
        // Parsing is skipped while the text is unchanged, so merely drawing a field cannot alter
        // its value.
        parsed = changed && TryParseInto(text, ref val);
        return changed;
    }

    /// <summary>
    /// Writes a decimal point whatever the culture, so the thread's format must read one too. Where
    /// the point is the group sign, 1.5 would come back as 15.
    /// </summary>
    private static string TextOf<T>(T number) where T : IFormattable => number.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>Reads the text in the thread's number format, whose decimal separator the game sets to a point at start.</summary>
    private static bool TryParseInto<T>(string text, ref T val) where T : INumber<T>
    {
        // Integer styles accept a sign and outer spaces but no decimal point or group sign. Any
        // type other than float and double gets them.
        var styles = val is float or double ? NumberStyles.Float | NumberStyles.AllowThousands : NumberStyles.Integer;
        // Out-of-range integers fail to parse, such as -5 for a uint. A float too large parses as
        // infinity, which IsFinite turns away, as it does NaN.
        if (!T.TryParse(text, styles, CultureInfo.CurrentCulture, out var number) || !T.IsFinite(number))
            return false;

        val = number;
        return true;
    }
}
