using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Library.Inspector;

// Delayed editors change the value only on Return. What was typed belongs to the focused field and goes when the focus does.
public static partial class vexi
{
    // Only one field has the keyboard, so one pending text serves every type. The index is that field's number.
    private static string editedText = "";
    private static int editedIndex = -1;

    private static string HitEnterHint => Msg.EditDelayed_HitEnter.GetText();

    public static bool editDelayed(ref int val, int width = -1) => EditNumberDelayed(ref val);

    public static bool editDelayed(this string label, ref int val, int width = -1) => label.editDelayed(LUMBREL_GUI_WIDTH, ref val);

    public static bool editDelayed(this string label, int labelWidth, ref int val) =>
        label.Labelled(labelWidth, HitEnterHint) && editDelayed(ref val);

    public static bool editDelayed(ref float val, int width = -1) => EditNumberDelayed(ref val);

    public static bool editDelayed(this string label, ref float val) => label.Labelled() && editDelayed(ref val);

    public static bool editDelayed(this string label, int width, ref float val) => label.Labelled(width) && editDelayed(ref val);

    public static bool editDelayed(this string label, string tip, int width, ref float val) =>
        label.Labelled(width, tip) && editDelayed(ref val);

    public static bool editDelayed(ref double val, int width = -1) => EditNumberDelayed(ref val);

    public static bool editDelayed(this string label, ref double val) => label.Labelled() && editDelayed(ref val);

    public static bool editDelayed(this string label, int width, ref double val) => label.Labelled(width) && editDelayed(ref val);

    public static bool editDelayed(this string label, string tip, int width, ref double val) =>
        label.Labelled(width, tip) && editDelayed(ref val);

    public static bool editDelayed([AllowNull] ref string val, int width = TextFieldWidth) =>
        !LengthIsTooLong(ref val!) && IsCommitted(val ?? "", width).Store(ref val!, editedText);

    public static bool editDelayed(this string label, [AllowNull] ref string val) =>
        label.Labelled(toolTip: HitEnterHint) & editDelayed(ref val);

    public static bool editDelayed(this string label, int labelWidth, [AllowNull] ref string val) =>
        label.Labelled(labelWidth) & editDelayed(ref val);

    public static bool editDelayed(this string label, string hint, int labelWidth, [AllowNull] ref string val) =>
        label.Labelled(labelWidth, hint) & editDelayed(ref val);

    public static bool edit_Range(this string label, ref int from, ref int to) =>
        EditRange(label, label.ApproximateLength(), ref from, ref to);

    public static bool edit_Range(this string label, int width, ref int from, ref int to) => EditRange(label, width, ref from, ref to);

    public static bool edit_Range(this string label, ref float from, ref float to) =>
        EditRange(label, label.ApproximateLength(), ref from, ref to);

    public static bool edit_Range(this string label, int width, ref float from, ref float to) => EditRange(label, width, ref from, ref to);

    private static bool EditRange<T>(string label, int width, ref T from, ref T to) where T : INumber<T>
    {
        label.write(width);
        var fromChanged = EditNumberDelayed(ref from);
        if (fromChanged)
            to = T.Max(from, to);

        "-".write(10);
        var toChanged = EditNumberDelayed(ref to);
        if (toChanged)
            from = T.Min(from, to);

        return fromChanged || toChanged;
    }

    private static bool EditNumberDelayed<T>(ref T val) where T : INumber<T>
    {
        _elementIndex++;
        if (!IsCommitted(TextOf(val), TextFieldWidth))
            return false;

        TryParseInto(editedText, ref val);
        return true;
    }

    /// <summary>Draws the field; true when Return commits <see cref="editedText"/>.</summary>
    private static bool IsCommitted(string stored, int width)
    {
        var field = Gui.NextField;
        var shown = editedIndex == field ? editedText : stored;
        if (EditField(ref shown, width).IgnoreChanges())
            (editedIndex, editedText) = (field, shown);

        if (editedIndex != field || Gui.KeyDown is not (Key.Enter or Key.KeypadEnter))
            return false;

        (editedIndex, Gui.Changed) = (-1, true);
        return SetChangedTrue_Internal();
    }
}
