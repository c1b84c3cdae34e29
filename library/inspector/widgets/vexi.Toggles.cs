/*
 * Draws on/off switches for bools, for ints used as flags, for entries of a CountlessBool and for
 * radio groups. CheckBox puts the check box between _START and _END, while the icon forms draw a
 * button with the picture for the current state and invert the value through Flip on a press. Text
 * is added as a plain label or as a second button that flips the same value. Forms for other kinds
 * of value work on a local bool and write back only after a press.
 */
namespace Loftwick.Library.Inspector;

// A check box marks a change. An icon toggle is a button underneath: it returns true but marks none.
public static partial class vexi
{
    public const int DefaultToggleIconSize = 34;

    private const string ToggleHint = "Toggle On/Off";

    public static bool toggle(ref bool val) => CheckBox(ref val, default, new GuiOptions(MaxWidth: 30));

    public static bool toggle(ref bool val, string text, int width) => toggle(ref val, text, tip: null);

    public static bool toggle(ref bool val, string text, string? tip, int width = LUMBREL_GUI_WIDTH) =>
        CheckBox(ref val, TextAndTip(text, tip), GuiMaxWidthOption);

    public static bool toggle(this string text, ref bool val) => text.Labelled() && toggle(ref val);

    public static bool toggle(this string text, int labelWidth, ref bool val) => text.Labelled(labelWidth) && toggle(ref val);

    public static bool toggle(this string text, string tip, ref bool val) => text.Labelled(toolTip: tip) && toggle(ref val);

    public static bool toggle(this string text, string tip, int labelWidth, ref bool val) =>
        text.Labelled(labelWidth, tip) && toggle(ref val);

    public static bool toggle(this Texture? img, ref bool val)
    {
        img.draw(25);
        return toggle(ref val);
    }

    public static bool toggle(int ind, CountlessBool tb)
    {
        var isSet = tb[ind];
        // The check box changes only the local copy, so the stored entry is flipped separately,
        // and only after a click.
        return toggle(ref isSet).Then(() => tb.Toggle(ind));
    }

    public static bool toggleInt(ref int val)
    {
        // Only a positive number counts as on, so -1 shows as off, whereas toggleIcon takes any
        // number but 0 as on. A press leaves 0 or 1: 5 becomes 0.
        var isOn = val > 0;
        return toggle(ref isOn).Store(ref val, isOn ? 1 : 0);
    }

    public static bool toggleInt(this string text, string hint, ref int val) => text.Labelled(toolTip: hint) && toggleInt(ref val);

    /// <summary>
    /// The picture is chosen before the press is known, so the new one appears in the next pass.
    /// </summary>
    public static bool toggle(
        ref bool val, Texture? TrueIcon, Texture? FalseIcon, string tip, int width = defaultButtonSize, GuiStyle? style = null) =>
        ClickImage(ImageAndTip(val ? TrueIcon : FalseIcon, tip), width, style).Flip(ref val);

    public static bool toggle(
        ref bool val, icon TrueIcon, icon FalseIcon, string tip, int width = defaultButtonSize, VexiGuiStyle? style = null) =>
        toggle(ref val, TrueIcon.GetIcon(), FalseIcon.GetIcon(), tip, width, style?.Current);

    public static bool toggle(ref bool val, icon TrueIcon, icon FalseIcon, VexiGuiStyle? style = null) =>
        toggle(ref val, TrueIcon, FalseIcon, "", defaultButtonSize, style);

    public static bool toggleIcon(ref bool val, string hint = ToggleHint) => BareToggle(ref val, icon.True, icon.False, hint);

    public static bool toggleIcon(ref int val, string hint = ToggleHint)
    {
        var isOn = val != 0;
        return toggleIcon(ref isOn, hint).Store(ref val, isOn ? 1 : 0);
    }

    public static bool toggleIcon(this string label, string hint, ref bool val, bool hideTextWhenTrue = false)
    {
        var isFlipped = toggleIcon(ref val, hint);
        // Tested after the icon has run: if that press switched val on, the label already
        // disappears in this pass.
        if (val && hideTextWhenTrue)
            return isFlipped;

        // The label has to stand before isFlipped; the other way round, a press on the icon would
        // skip drawing it.
        return label.ClickLabel(hint, -1, VEXI_Styles.ToggleLabel(val)).Flip(ref val) || isFlipped;
    }

    public static bool toggleIcon(this string label, ref bool val, bool hideTextWhenTrue = false) =>
        label.toggleIcon(label, ref val, hideTextWhenTrue);

    /// <summary>
    /// The text is picked from the value before the press, so it changes one pass later.
    /// </summary>
    public static bool toggleIcon(this string labelIfFalse, ref bool val, string labelIfTrue) =>
        (val ? labelIfTrue : labelIfFalse).toggleIcon(ref val);

    /// <summary>
    /// The parameter is this method's own copy. It is already flipped when Then runs, so setValue
    /// receives the new value, and is called only on a press.
    /// </summary>
    public static bool toggleIcon(this string label, bool isTrue, Action<bool> setValue, bool hideTextWhenTrue = false) =>
        label.toggleIcon(ref isTrue, hideTextWhenTrue).Then(() => setValue(isTrue));

    public static bool toggleVisibilityIcon(this string label, string hint, ref bool val, bool dontHideTextWhenOn = false)
    {
        var isPressed = BareToggle(ref val, icon.Show, icon.Hide, hint);
        // The text is only written here and is no button, so the icon alone flips the value.
        if (!val || dontHideTextWhenOn)
            label.write(hint, VEXI_Styles.ToggleLabel(val));

        return isPressed;
    }

    public static bool toggle(this icon icn, ref int selected, int current) => icn.toggle(icn.GetText(), ref selected, current);

    /// <summary>One choice of a radio group; the chosen one is a plain picture.</summary>
    public static bool toggle(this icon icn, string label, ref int selected, int current)
    {
        // Pressing another choice stores its number. The chosen one is no button, so a press
        // cannot clear the group's choice.
        if (selected != current)
            return icn.Click(label).Store(ref selected, current);

        icn.draw(label);
        return false;
    }

    /// <summary>
    /// The value flips only when ClickConfirm returns true for the tag.
    /// </summary>
    public static bool toggleConfirm(
        ref bool val, icon TrueIcon, icon FalseIcon, string confirmationTag, string tip, int width = defaultButtonSize) =>
        (val ? TrueIcon : FalseIcon).ClickConfirm(confirmationTag, tip, width).Flip(ref val);

    public static bool toggleIconConfirm(
        this string label, ref bool val, string confirmationTag, string? tip = null, bool hideTextWhenTrue = false)
    {
        tip = tip.IsNullOrEmpty() ? label : tip;
        // The clear background is meant for the icon alone, so it is undone right after it;
        // SetPreviousBgColor also hands on the button's result.
        SetBgColor(Color.Clear);
        var isFlipped = toggleConfirm(ref val, icon.True, icon.False, confirmationTag, tip, DefaultToggleIconSize).SetPreviousBgColor();
        // The label is left out while a confirmation for this tag is requested. Icon and label use
        // the same tag, so it covers both.
        if (ConfirmationDialogue.IsRequestedFor(confirmationTag) || (val && hideTextWhenTrue))
            return isFlipped;

        return label.ClickLabelConfirm(confirmationTag, style: VEXI_Styles.ToggleLabel(val)).Flip(ref val) || isFlipped;
    }

    private static bool CheckBox(ref bool val, GuiContent content, GuiOptions options)
    {
        _START();
        // The value is assigned in each pass; whether it changed is reported by _END, so both
        // calls must enclose the widget.
        val = Gui.Toggle(val, content, options);
        return _END();
    }

    private static bool BareToggle(ref bool val, icon whenTrue, icon whenFalse, string hint)
    {
        SetBgColor(Color.Clear);
        // The background is restored whether or not the button was pressed. Leaving out that call
        // would let the clear colour reach the widgets drawn next.
        return toggle(ref val, whenTrue, whenFalse, hint, DefaultToggleIconSize, VEXI_Styles.ToggleButton).SetPreviousBgColor();
    }
}
