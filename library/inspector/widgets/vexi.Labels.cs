namespace Loftwick.Library.Inspector;

// A label without a tooltip of its own shows its text as one, since it may be cut short.
public static partial class vexi
{
    private const int MostLinesInTextArea = 5;
    private const string CopyTextHint = "Copy text to clipboard";

    public static GuiContent TextAndTip(string? text) => new(text, text);

    public static GuiContent TextAndTip(string? text, string? toolTip) => new(text, toolTip);

    public static GuiContent ImageAndTip(Texture? tex, string? toolTip) => new(null, toolTip, tex);

    public static void write(this string? text, string? toolTip, int width = LUMBREL_GUI_WIDTH, VexiGuiStyle? style = null)
    {
        checkLine();
        Gui.Label(TextAndTip(text, toolTip), style?.Current, new GuiOptions(MaxWidth: width));
    }

    public static void write(this string? text, int width = LUMBREL_GUI_WIDTH, VexiGuiStyle? style = null) =>
        text.write(text, width, style);

    public static void write(this string? text, VexiGuiStyle style) => text.write(text, style);

    public static void write(this string? text, string? toolTip, VexiGuiStyle style) => text.write(toolTip, LUMBREL_GUI_WIDTH, style);

    public static void write(this icon icn, string toolTip, int width, int height) => icn.GetIcon().draw(toolTip, width, height);

    public static void write(this Exception ex)
    {
        icon.Warning.draw();
        ex.ToString().write_ForCopy(showCopyButton: true);
        if ("Log".Click().nl())
            Log.Exception(ex);
    }

    public static void nl(this string? text, string? tip, int width = LUMBREL_GUI_WIDTH, VexiGuiStyle? style = null)
    {
        text.write(tip, width, style);
        nl();
    }

    public static void nl(this string? text, int width = LUMBREL_GUI_WIDTH) => text.nl(text, width);

    public static void nl(this string? text, VexiGuiStyle style) => text.nl(text, LUMBREL_GUI_WIDTH, style);

    public static void nl(this icon icn, int size = defaultButtonSize)
    {
        icn.draw(size);
        nl();
    }

    public static void nl(this icon icn, string hint, int size = defaultButtonSize)
    {
        icn.draw(hint, size);
        nl();
    }

    public static void writeHint(this string? text, bool startNewLineAfter = true)
    {
        text.write(VEXI_Styles.HintText);
        nl_ifTrue(startNewLineAfter);
    }

    public static void writeWarning(this string? text) => text.nl(VEXI_Styles.WarningText);

    public static void writeBig(this string? text, string tooltip = "") => text.nl(tooltip, style: VEXI_Styles.OverflowText);

    public static void writeBig(this string? text, int width, string? contents, string tooltip = "")
    {
        text.nl(width);
        contents.writeBig(tooltip);
    }

    /// <summary>A hint that the user can dismiss for good. Returns whether it was shown.</summary>
    public static bool writeOneTimeHint(this string text, string key)
    {
        if (Preferences.GetInt(key, 0) != 0)
            return false;

        nl();
        text.writeHint(startNewLineAfter: false);
        if (icon.Done.ClickUnFocus("Got it").nl())
            hideOneTimeHint(key);

        return true;
    }

    public static void hideOneTimeHint(string key) => Preferences.SetInt(key, 1);

    public static void resetOneTimeHint(string key) => Preferences.SetInt(key, 0);

    /// <summary>Shows a text in a field so that it can be selected; what is typed there is not kept.</summary>
    public static bool write_ForCopy(this string? text, bool showCopyButton = false) => text.write_ForCopy(TextFieldWidth, showCopyButton);

    public static bool write_ForCopy(this string? text, int width, bool showCopyButton = false)
    {
        var shown = text;
        return edit(ref shown, width).OfferCopy(showCopyButton, text, CopyTextHint);
    }

    public static bool write_ForCopy(this string label, int width, string? value, bool showCopyButton = false)
    {
        var shown = value;
        return label.edit(width, ref shown).OfferCopy(showCopyButton, value, "Copy {0} to clipboard".F(label), label);
    }

    public static bool write_ForCopy(this string label, string? value, bool showCopyButton = false)
    {
        var shown = value;
        return label.edit(ref shown).OfferCopy(showCopyButton, value, "Copy {0} to clipboard".F(label), label);
    }

    public static bool write_ForCopy_Big(this string? value, bool showCopyButton = false)
    {
        if (showCopyButton && CopyTextHint.Click().nl())
            SetCopyPasteBuffer(value);

        if (!PaintingGameViewUI || !value.ContainsAtLeast('\n', MostLinesInTextArea))
            return editBig(ref value);

        ".....   Big Text Has Many Lines: {0}".F(VqSharp.FirstLine(value)).write();
        return false;
    }

    public static bool write_ForCopy_Big(this string label, string? value, bool showCopyButton = false)
    {
        label.write();
        if (showCopyButton && icon.Copy.Click(CopyTextHint))
            SetCopyPasteBuffer(value, label);

        nl();
        return value.write_ForCopy_Big();
    }

    public static bool ContainsAtLeast(this string? text, char symbols = '\n', int occurances = 1) =>
        !text.IsNullOrEmpty() && text.AsSpan().Count(symbols) >= occurances;

    public static void SetCopyPasteBuffer(string? value, string hint = "", bool sendNotificationIn3Dview = true)
    {
        App.Clipboard = value ?? "";
        if (sendNotificationIn3Dview)
            GameView.ShowNotification("{0} Copied to clipboard".F(hint));
    }

    private static bool OfferCopy(this bool result, bool show, string? value, string toolTip, string hint = "")
    {
        if (show && icon.Copy.Click(toolTip))
            SetCopyPasteBuffer(value, hint);

        return result;
    }
}
