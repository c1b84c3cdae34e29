namespace Loftwick.Library.Inspector;

// Buttons return true in the pass in which they were pressed. The UnFocus forms also take the keyboard from any field.
public static partial class vexi
{
    public const int defaultButtonSize = 26;

    private const int PictureButtonExtraWidth = 5;
    private const string ClickableTextHint = "ClickAble Text";

    public static bool Click(this string text, string? toolTip = null) =>
        Press(TextAndTip(text, toolTip), null, GuiMaxWidthOptionFrom(text));

    public static bool Click(this string text, string toolTip, ref bool changed) => text.Click(toolTip).changes_Internal(ref changed);

    public static bool ClickUnFocus(this string text, string? toolTip = null) => text.Click(toolTip).UnFocusIfTrue();

    /// <summary>A button named after the action's method, which runs it.</summary>
    public static bool Click(Action action) => "{0}()".F(action.Method.Name).Click().Then(action);

    public static bool Click<T>(Action<T> action, T value) =>
        "{0}({1})".F(action.Method.Name, VqSharp.SimplifyTypeName(GetNameForInspector(value))).Click().Then(() => action(value));

    /// <summary>A colour swatch.</summary>
    public static bool Click(this Color col)
    {
        SetGUIColor(col);
        SetBgColor(Color.Clear);
        var isPressed = icon.Empty.Click();
        RestoreGUIcolor();
        RestoreBGColor();
        return isPressed;
    }

    public static bool Click(this icon icn) => PictureOf(icn) is not null ? icn.Click(icn.GetText()) : icn.GetText().Click();

    /// <summary>Unlike the other icon buttons, this one marks a change.</summary>
    public static bool Click(this icon icn, int size) => PictureOf(icn)?.Click(size) ?? icn.GetText().ClickUnFocus();

    public static bool Click(this icon icn, string toolTip, int size = defaultButtonSize)
    {
        var isPressed = PictureOf(icn)?.Click(toolTip, size) ?? icn.GetText().ClickUnFocus(toolTip);

        // Fields are told apart by position, so the keyboard must not follow the user to another page.
        return icn is icon.Enter or icon.Exit or icon.Back ? isPressed.UnFocusIfTrue() : isPressed;
    }

    public static bool Click(this icon icn, string toolTip, ref bool changed, int size = defaultButtonSize) =>
        icn.Click(toolTip, size).changes_Internal(ref changed);

    /// <summary>Without a picture, a text button with no tooltip.</summary>
    public static bool ClickUnFocus(this icon icn) => icn.ClickUnFocus(defaultButtonSize);

    /// <inheritdoc cref="ClickUnFocus(icon)"/>
    public static bool ClickUnFocus(this icon icn, int size) =>
        PictureOf(icn)?.ClickUnFocus(icn.GetText(), size) ?? icn.GetText().ClickUnFocus();

    /// <summary>A null tooltip means the icon's text, with or without a picture.</summary>
    public static bool ClickUnFocus(this icon icn, string? toolTip, int size = defaultButtonSize) =>
        icn.Click(toolTip ?? icn.GetText(), size).UnFocusIfTrue();

    public static bool ClickUnFocus(this icon icn, string toolTip, int width, int height) =>
        PictureOf(icn)?.ClickUnFocus(toolTip, width, height) ?? icn.GetText().ClickUnFocus(toolTip);

    /// <summary>Unlike the other picture buttons, this one marks a change.</summary>
    public static bool Click(this Texture? img, int size = defaultButtonSize) => img.Click(null, size).FeedChanges_Internal();

    public static bool Click(this Texture? img, string? toolTip, int size = defaultButtonSize) =>
        img.Click(toolTip, size + PictureButtonExtraWidth, size);

    public static bool Click(this Texture? img, string? toolTip, int width, int height) =>
        Press(ImageAndTip(img.IsAlive() ? img : icon.Empty.GetIcon(), toolTip), null, new GuiOptions(width, height));

    public static bool Click(this Sprite? img, string toolTip, int size = defaultButtonSize) =>
        img.GetTexture_orEmpty().Click(toolTip, size);

    public static bool ClickUnFocus(this Texture? tex, string toolTip, int width = defaultButtonSize) =>
        tex.Click(toolTip, width).UnFocusIfTrue();

    public static bool ClickUnFocus(this Texture? tex, string toolTip, int width, int height) =>
        tex.Click(toolTip, width, height).UnFocusIfTrue();

    public static bool ClickImage(GuiContent content, int width, GuiStyle? style) => ClickImage(content, width, width, style);

    /// <summary>The style is not applied: its negative margins would push the picture under its neighbours.</summary>
    public static bool ClickImage(GuiContent content, int width, int height, GuiStyle? style) =>
        Press(content, null, new GuiOptions(width + PictureButtonExtraWidth, height));

    public static bool ClickText(GuiContent content, VexiGuiStyle style) =>
        Press(content, style.Current, GuiMaxWidthOptionFrom(content, style));

    public static bool ClickText(this string label, string hint, int fontSize) =>
        ClickText(TextAndTip(label, hint), VEXI_Styles.ScalableBlueText(fontSize));

    public static bool ClickText(this string label, int fontSize) => label.ClickText(label, fontSize);

    public static bool ClickLink(this string label, string link, string? tip = null) =>
        label.ClickText(tip ?? "Go To: {0}".F(link), 12).Then(() => OpenLink(link));

    /// <summary>A button that looks like a label. Given a width it fills it, so that the buttons after it line up.</summary>
    public static bool ClickLabel(this string label, string? hint = ClickableTextHint, int width = -1, VexiGuiStyle? style = null)
    {
        var look = (style ?? VEXI_Styles.ClickableText).Current;
        var options = width == -1 ? GuiMaxWidthOptionFrom(label, look) : new GuiOptions(width, ExpandWidth: true);
        SetBgColor(Color.Clear);
        return Press(TextAndTip(label, hint), look, options).UnFocusIfTrue().SetPreviousBgColor();
    }

    /// <summary>A press only asks; the result is true once the question that replaces the button is answered with yes.</summary>
    public static bool ClickConfirm(this string label, string confirmationTag, string toolTip = "") =>
        ConfirmationDialogue.IsRequestedFor(confirmationTag)
            ? ConfirmClick()
            : label.ClickUnFocus(toolTip).AskToConfirm(confirmationTag, null, toolTip.IsNullOrEmpty() ? label : toolTip);

    public static bool ClickConfirm(this icon icn, string confirmationTag, string toolTip = "", int width = defaultButtonSize) =>
        ConfirmationDialogue.IsRequestedFor(confirmationTag)
            ? ConfirmClick()
            : icn.ClickConfirm(confirmationTag, obj: null, toolTip, width);

    /// <summary>Asks for one object alone, so that rows sharing a tag do not all show the question.</summary>
    public static bool ClickConfirm(
        this icon icn, string confirmationTag, object? obj, string toolTip = "", int width = defaultButtonSize) =>
        ConfirmationDialogue.IsRequestedFor(confirmationTag, obj)
            ? ConfirmClick()
            : icn.ClickUnFocus(toolTip, width).AskToConfirm(confirmationTag, obj, toolTip.IsNullOrEmpty() ? icn.GetText() : toolTip);

    public static bool ClickLabelConfirm(
        this string label, string confirmationTag, string hint = ClickableTextHint, int width = -1, VexiGuiStyle? style = null) =>
        ConfirmationDialogue.IsRequestedFor(confirmationTag)
            ? ConfirmClick()
            : label.ClickLabel(hint, width, style).AskToConfirm(confirmationTag, null, hint);

    private static bool ConfirmClick()
    {
        const int Size = 30;

        nl();
        SetBgColor(BgColorReplaced ? _previousBgColors[0] : Gui.BackgroundColor);
        var isRefused = icon.Close.Click(Msg.No.GetText(), Size);
        ConfirmationDialogue.ConfirmationText.writeHint(startNewLineAfter: false);
        var isConfirmed = icon.Done.Click(Msg.Yes.GetText(), Size);
        if (isRefused || isConfirmed)
            ConfirmationDialogue.Close();

        return isConfirmed.SetPreviousBgColor().nl();
    }

    private static bool AskToConfirm(this bool isPressed, string tag, object? obj, string details)
    {
        if (isPressed)
            ConfirmationDialogue.Request(tag, obj, details);

        return false;
    }

    private static bool Press(GuiContent content, GuiStyle? style, GuiOptions options)
    {
        checkLine();
        return Gui.Button(content, style, options);
    }

    // The system's opener also runs programs and opens files.
    private static void OpenLink(string? link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
            App.OpenUrl(address.AbsoluteUri);
        else if (!link.IsNullOrEmpty())
            Log.Error($"Not a web or mail address: {AddressMask.Of(link)}");
    }

    private static Texture? PictureOf(icon icn) => icn.GetIcon() is { } picture && picture != GuiSkin.WhiteTexture ? picture : null;
}
