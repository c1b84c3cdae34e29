using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Library.Inspector;

// Text editors show a null text as an empty one.
public static partial class vexi
{
    private const int maxStringSize = 1000;
    private const int TextFieldWidth = 250;

    /// <summary>Writes the field's text back in every pass, so a null text comes back empty.</summary>
    public static bool edit([AllowNull] ref string val)
    {
        if (LengthIsTooLong(ref val!))
            return false;

        var text = val ?? "";
        var changed = EditField(ref text, TextFieldWidth);
        val = text;
        return changed;
    }

    public static bool edit([AllowNull] ref string val, int width) => !LengthIsTooLong(ref val!) && EditField(ref val, width);

    public static bool edit(this string label, [AllowNull] ref string val) =>
        !LengthIsTooLong(ref val!) && label.Labelled() && edit(ref val);

    public static bool edit(this string label, int labelWidth, [AllowNull] ref string val) => label.Labelled(labelWidth) & edit(ref val);

    public static bool edit(this string label, int labelWidth, [AllowNull] ref string val, int valueWidth) =>
        label.Labelled(labelWidth) & edit(ref val, valueWidth);

    public static bool edit(this string label, string toolTip, int labelWidth, [AllowNull] ref string val) =>
        label.Labelled(labelWidth, toolTip) & edit(ref val);

    public static bool editBig(this string label, [AllowNull] ref string val, int height = 100) =>
        label.Labelled() & editBig(ref val, height);

    public static bool editBig([AllowNull] ref string val, int height = 100)
    {
        nl();
        _START();
        var edited = Gui.TextArea(val, new GuiOptions(LUMBREL_GUI_WIDTH, height));
        return _END().Store(ref val!, edited);
    }

    /// <summary>In place of a field for a very long text, offers to clear or copy it, and returns true while it is too long.</summary>
    private static bool LengthIsTooLong([NotNullIfNotNull(nameof(text))] ref string? text)
    {
        if (text is not { Length: >= maxStringSize })
            return false;

        if (icon.Delete.ClickUnFocus())
        {
            text = "";
            return false;
        }

        if ("String is too long: {0} COPY".F(text[..10]).Click())
            SetCopyPasteBuffer(text);

        return true;
    }

    private static bool EditField(ref string text, int width)
    {
        _START();
        var edited = Gui.TextField(text, new GuiOptions(MaxWidth: width));
        return _END().Store(ref text, edited);
    }
}
