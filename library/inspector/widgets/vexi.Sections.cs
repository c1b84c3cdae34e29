/*
 * Draws fold-outs and enterable sections, so that a page can switch between a list of headers and
 * the body of one section. The open state lives with the caller, in a bool or in a number shared
 * by a group. The usual call draws its buttons, changes the state on a press and returns the new
 * state, so the caller can draw the body in the same pass. Numbered sections first ask
 * EnterOptionsDrawn_Internal and draw nothing while another one is entered. Since -1 stands for
 * none, it must not be used as a section's number.
 */
namespace Loftwick.Library.Inspector;

// A page keeps one "entered" number for a group of sections: -1 shows all their headers, any other value only that section.
public static partial class vexi
{
    /// <summary>
    /// The next number for fold-outs without a state of their own. Closed ones take a number too,
    /// so drawing one more or one fewer shifts which later fold-out selectedFold refers to.
    /// </summary>
    private static int _elementIndex;
    /// <summary>
    /// Holds one number, so at most one of these fold-outs is open; -1 means none.
    /// </summary>
    private static int selectedFold = -1;

    public static bool isFoldout(this string txt, ref bool state)
    {
        if (FoldoutButton(txt, state))
            state = !state;

        return NoteOpen(state);
    }

    public static bool isFoldout(this string txt, ref int selected, int current)
    {
        var isOpen = selected == current;
        // Opening one closes the other: with 2 selected, a press on 5 stores 5, and a second press
        // on 5 stores -1.
        if (FoldoutButton(txt, isOpen).IgnoreChanges())
            selected = isOpen ? -1 : current;

        return NoteOpen(selected == current);
    }

    /// <summary>The window's one shared fold-out, known by its place in the drawing order.</summary>
    public static bool isFoldout(this string txt) => txt.isFoldout(ref selectedFold, _elementIndex++);

    public static bool isFoldout(this Texture? tex, string txt, ref bool state)
    {
        if ((state ? icon.FoldedOut.ClickUnFocus(txt, 30) : tex.Click(txt)).IgnoreChanges())
            state = !state;

        return state;
    }

    public static bool isFoldout(this icon ico, string txt, ref bool state) => ico.GetIcon().isFoldout(txt, ref state);

    public static void FoldInNow() => selectedFold = -1;

    public static bool isEntered(ref int entered, int thisOne) => icon.Enter.isEntered(ref entered, thisOne);

    public static bool isEntered(this icon ico, ref int entered, int thisOne, string? tip = null)
    {
        // While another section is entered this returns before NoteOpen, so the noted state stays
        // as earlier calls left it.
        if (!EnterOptionsDrawn_Internal(ref entered, thisOne))
            return false;

        var isOpen = entered == thisOne;
        // An exit stores -1 at once, so sections called later in the same pass show their headers
        // again.
        if ((isOpen ? icon.Exit : ico).ClickUnFocus(tip).IgnoreChanges())
            entered = isOpen ? -1 : thisOne;

        return NoteOpen(entered == thisOne);
    }

    /// <summary>
    /// The member's number identifies the section and its name is the tooltip, so a member numbered
    /// -1 would be taken for none.
    /// </summary>
    public static bool isEntered<T>(this icon ico, ref int entered, T currentEnum) where T : Enum =>
        ico.isEntered(ref entered, ToInt(currentEnum), currentEnum.ToString());

    public static bool isEntered(
        this icon ico, string txt, ref int entered, int thisOne, bool showLabelIfTrue = true, VexiGuiStyle? enterLabelStyle = null)
    {
        if (!EnterOptionsDrawn_Internal(ref entered, thisOne))
            return false;

        var isOpen = entered == thisOne;
        var isPressed = isOpen ? icon.Exit.ClickUnFocus("{0} {1}".F(icon.Exit.GetText(), txt)).IgnoreChanges() : ico.ClickUnFocus(txt);
        // The |= evaluates its right side even after a press on the icon, so the label is still
        // drawn in that pass.
        if (showLabelIfTrue || !isOpen)
            isPressed |= SectionLabelButton(txt, isOpen, enterLabelStyle);

        if (isPressed)
            entered = isOpen ? -1 : thisOne;

        return NoteOpen(entered == thisOne);
    }

    public static bool isEntered(
        this string txt, ref int entered, int thisOne, bool showLabelIfTrue = true, VexiGuiStyle? enterLabelStyle = null) =>
        icon.Enter.isEntered(txt, ref entered, thisOne, showLabelIfTrue, enterLabelStyle);

    public static bool isEntered(this icon ico, ref bool state, string? tip = null)
    {
        if ((state ? icon.Exit : ico).ClickUnFocus(tip).IgnoreChanges())
            state = !state;

        return NoteOpen(state);
    }

    public static bool isEntered(this icon ico, string txt, ref bool state, bool showLabelIfTrue = true)
    {
        // The result can be dropped because the icon has already updated state. The label below
        // works with the new state, while this tooltip was built from the old one.
        ico.isEntered(ref state, "{0} {1}".F((state ? icon.Exit : icon.Enter).GetText(), txt));
        if ((showLabelIfTrue || !state) && SectionLabelButton(txt, state))
            state = !state;

        return NoteOpen(state);
    }

    public static bool isEntered(this string txt, ref bool state, bool showLabelIfTrue = true) =>
        icon.Enter.isEntered(txt, ref state, showLabelIfTrue);

    public static bool isConditionally_Entered(bool canEnter, ref int entered, int thisOne, string exitLabel = "")
    {
        if (!EnterOptionsDrawn_Internal(ref entered, thisOne))
            return false;

        // Leaves the section at once when it may no longer be entered. The overloads with a label
        // keep it entered until their button is pressed.
        if (!canEnter)
        {
            entered = -1;
            return NoteOpen(false);
        }

        // Read before the exit label is handled, so leaving by that label still returns true and
        // the body is drawn once more in this pass.
        var isOpen = icon.Enter.isEntered(ref entered, thisOne, TextOf(thisOne));

        // Only the section button counts as navigation; leaving by the label keeps a change made earlier in the pass.
        if (isOpen && !exitLabel.IsNullOrEmpty() && ExitLabelButton(exitLabel))
            entered = -1;

        return isOpen;
    }

    public static bool isConditionally_Entered(
        this string label,
        bool canEnter,
        ref int entered,
        int thisOne,
        bool showLabelIfEntered = true,
        VexiGuiStyle? enterLabelStyle = null)
    {
        if (!EnterOptionsDrawn_Internal(ref entered, thisOne))
            return false;

        if (canEnter)
            return label.isEntered(ref entered, thisOne, showLabelIfEntered, enterLabelStyle);

        // The number stays until the button is pressed, so the group's other sections remain
        // hidden while this one shows only its way out.
        if (entered == thisOne && AllDoneButton())
            entered = -1;

        return NoteOpen(false);
    }

    public static bool isConditionally_Entered(this string label, bool canEnter, ref bool entered, bool showLabelIfTrue = true)
    {
        if (canEnter)
            return label.isEntered(ref entered, showLabelIfTrue);

        if (entered && AllDoneButton())
            entered = false;

        return NoteOpen(false);
    }

    /// <summary>A section that can be entered only while its toggle is on.</summary>
    public static bool isToggle_Entered(this string label, ref bool val, ref int entered, int thisOne)
    {
        if (!EnterOptionsDrawn_Internal(ref entered, thisOne))
            return false;

        // Among the headers the toggle stands before the enter icon; inside the section it follows
        // the exit icon.
        if (entered == -1)
            label.toggleIcon(ref val);

        var isOpen = val && isEntered(ref entered, thisOne);
        if (entered == thisOne)
            label.toggleIcon(ref val);

        // Comes after both toggles, so switching off inside the section clears the number at once.
        // The value of isOpen was taken earlier, so the body can still be drawn in this pass.
        if (!val)
            entered = -1;

        return NoteOpen(isOpen);
    }

    /// <summary>Goes after a group's last section, and offers a way out of one that no longer exists.</summary>
    public static void IsEnteredCheckLast(ref int entered, int current)
    {
        // Numbers up to current, -1 included, need no help: if the last section is 4, an entered 6
        // gets the warning.
        if (entered <= current)
            return;

        "Section {0} was removed".F(entered).writeWarning();
        if ("Exit To Selection".ClickLabel().IgnoreChanges())
            entered = -1;
    }

    internal static bool EnterOptionsDrawn_Internal(ref int entered, int thisOne) => entered == thisOne || entered == -1;

    private static bool FoldoutButton(string txt, bool isOpen) => (isOpen ? "[Hide] {0}..." : ">{0} [Show]").F(txt).ClickUnFocus();

    /// <summary>
    /// The single | draws both buttons in each pass; with || a press on the icon would leave out
    /// the text button.
    /// </summary>
    private static bool AllDoneButton() => (icon.Back.Click() | "All Done here".ClickText(14)).IgnoreChanges();

    /// <summary>
    /// The caller's style applies only to a closed section's header; an open one gets ExitLabel.
    /// </summary>
    private static bool SectionLabelButton(string txt, bool isOpen, VexiGuiStyle? closedStyle = null) =>
        txt.ClickLabel(txt, -1, isOpen ? VEXI_Styles.ExitLabel : closedStyle ?? VEXI_Styles.EnterLabel).IgnoreChanges();

    private static bool ExitLabelButton(string label) => label.ClickLabel(icon.Exit.GetDescription(), -1, VEXI_Styles.ExitLabel);

    /// <summary>Notes a section's state for the conditional line ends, and returns it.</summary>
    private static bool NoteOpen(bool isOpen) => ef.isFoldedOutOrEntered = isOpen;
}
