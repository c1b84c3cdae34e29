using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Loftwick.Library.Inspector;

// Delayed editors change the value only on Return. A typed number waits for the field at its place in the drawing order,
// a typed text for a field whose value is still the one it was typed over; one of each kind can wait at a time.
public static partial class vexi
{
    private static int editedInteger;
    private static int editedIntegerIndex = -1;
    private static string editedFloat = "";
    private static int editedFloatIndex = -1;
    private static string editedDouble = "";
    private static int editedDoubleIndex = -1;
    private static string editedText = "";
    private static string editedHash = "";

    private delegate bool DelayedEditor<T>(ref T val);

    private static string HitEnterHint => Msg.EditDelayed_HitEnter.GetText();

    private static bool ReturnWentDown => Gui.KeyDown is Key.Enter;

    /// <summary>The width is not applied: the field is as wide as an integer field.</summary>
    public static bool editDelayed(ref int val, int width = -1)
    {
        checkLine();
        var isPending = editedIntegerIndex == _elementIndex;
        var shown = isPending ? editedInteger : val;
        if (ReturnWentDown && isPending)
        {
            edit(ref shown);
            (val, editedIntegerIndex) = (editedInteger, -1);
            return Committed();
        }

        if (edit(ref shown).IgnoreChanges())
            (editedInteger, editedIntegerIndex) = (shown, _elementIndex);

        _elementIndex++;
        return false;
    }

    public static bool editDelayed(this string label, ref int val) => label.Labelled(toolTip: HitEnterHint) && editDelayed(ref val);

    public static bool editDelayed(this string label, ref int val, int width) => label.editDelayed(ref val);

    public static bool editDelayed(this string label, int labelWidth, ref int val) =>
        label.Labelled(labelWidth, HitEnterHint) && editDelayed(ref val);

    /// <summary>The width is not applied: the field is as wide as a text field.</summary>
    public static bool editDelayed(ref float val, int width = -1) => EditNumberDelayed(ref val, ref editedFloat, ref editedFloatIndex);

    public static bool editDelayed(this string label, ref float val) => label.Labelled() && editDelayed(ref val);

    public static bool editDelayed(this string label, int width, ref float val) => label.Labelled(width) && editDelayed(ref val);

    public static bool editDelayed(this string label, string tip, int width, ref float val) =>
        label.Labelled(width, tip) && editDelayed(ref val);

    /// <inheritdoc cref="editDelayed(ref float, int)"/>
    public static bool editDelayed(ref double val, int width = -1) => EditNumberDelayed(ref val, ref editedDouble, ref editedDoubleIndex);

    public static bool editDelayed(this string label, ref double val) => label.Labelled() && editDelayed(ref val);

    public static bool editDelayed(this string label, int width, ref double val) => label.Labelled(width) && editDelayed(ref val);

    public static bool editDelayed(this string label, string tip, int width, ref double val) =>
        label.Labelled(width, tip) && editDelayed(ref val);

    public static bool editDelayed([AllowNull] ref string val) => EditTextDelayed(ref val, TextFieldWidth);

    public static bool editDelayed([AllowNull] ref string val, int width) => EditTextDelayed(ref val, width);

    public static bool editDelayed(this string label, [AllowNull] ref string val) =>
        label.Labelled(toolTip: HitEnterHint) & editDelayed(ref val);

    public static bool editDelayed(this string label, int labelWidth, [AllowNull] ref string val) =>
        label.Labelled(labelWidth) & editDelayed(ref val);

    public static bool editDelayed(this string label, string hint, int labelWidth, [AllowNull] ref string val) =>
        label.Labelled(labelWidth, hint) & editDelayed(ref val);

    public static bool edit_Range(this string label, ref int from, ref int to) =>
        EditRange(label, label.ApproximateLength(), ref from, ref to, EditIntDelayed);

    public static bool edit_Range(this string label, int width, ref int from, ref int to) =>
        EditRange(label, width, ref from, ref to, EditIntDelayed);

    public static bool edit_Range(this string label, ref float from, ref float to) =>
        EditRange(label, label.ApproximateLength(), ref from, ref to, EditFloatDelayed);

    public static bool edit_Range(this string label, int width, ref float from, ref float to) =>
        EditRange(label, width, ref from, ref to, EditFloatDelayed);

    private static bool EditIntDelayed(ref int val) => editDelayed(ref val);

    private static bool EditFloatDelayed(ref float val) => editDelayed(ref val);

    private static bool EditRange<T>(string label, int width, ref T from, ref T to, DelayedEditor<T> editor) where T : INumber<T>
    {
        label.write(width);
        var fromChanged = editor(ref from);
        if (fromChanged)
            to = T.Max(from, to);

        "-".write(10);
        var toChanged = editor(ref to);
        if (toChanged)
            from = T.Min(from, to);

        return fromChanged || toChanged;
    }

    /// <summary>Keeps the typed text, so that a number on its way ("1.") stays as typed until Return.</summary>
    private static bool EditNumberDelayed<T>(ref T val, ref string pending, ref int pendingIndex) where T : INumber<T>
    {
        checkLine();
        var isPending = pendingIndex == _elementIndex;
        var shown = isPending ? pending : TextOf(val);
        if (ReturnWentDown && isPending)
        {
            edit(ref shown);
            TryParseInto(pending, ref val);
            pendingIndex = -1;
            return Committed();
        }

        if (edit(ref shown).IgnoreChanges())
            (pending, pendingIndex) = (shown, _elementIndex);

        _elementIndex++;
        return false;
    }

    private static bool EditTextDelayed([AllowNull] ref string val, int width)
    {
        if (LengthIsTooLong(ref val!))
            return false;

        checkLine();
        var current = val ?? "";
        if (ReturnWentDown && editedHash.Length > 0 && HashOf(current) == editedHash)
        {
            EditField(ref current, LUMBREL_GUI_WIDTH);
            (val, editedHash) = (editedText, "");
            Gui.Changed = true;
            return SetChangedTrue_Internal();
        }

        var typed = current;
        if (EditField(ref typed, width).IgnoreChanges())
            (editedText, editedHash) = (typed, HashOf(current));

        return false;
    }

    private static string HashOf(string text) => text.GetHashCode().ToString(CultureInfo.InvariantCulture);

    private static bool Committed()
    {
        _elementIndex++;
        Gui.Changed = true;
        return SetChangedTrue_Internal();
    }

    private static void DropPendingEdits() =>
        (editedIntegerIndex, editedFloatIndex, editedDoubleIndex, editedHash) = (-1, -1, -1, "");
}
