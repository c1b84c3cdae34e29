/*
 * Drives the inspector's value editors through simulated clicks and keys. A test holds the edited
 * value in a local that the lambda given to Show captures by reference, so what is typed lands in
 * the local, and a value set from the test shows in the field after Host.Step. The driver that
 * Show returns finds controls by their captions, while Host sends raw keys to whatever has the
 * focus. Reports and WasMarked, taken from the fixture, tell a reported change from a value that
 * merely differs.
 */
using System.Globalization;
using Loftwick.Engine.Assets;
using Loftwick.Engine.Immediate;
using Loftwick.Library.Inspector;

namespace Loftwick.Tests.Library;

/// <summary>The inspector's value editors, typed into key by key.</summary>
public sealed class WidgetTests : WidgetFixture
{
    /// <summary>
    /// The text grows key by key, so the field must live through a lone tilde and a trailing comma
    /// before it reads as a number. The tilde counts as a minus sign and the comma here as the
    /// decimal mark, which gives -1.5.
    /// </summary>
    [Fact]
    public void A_number_can_be_typed_through_texts_that_are_no_number_yet()
    {
        var value = 7f;
        var gui = Show(() => "Speed".edit(ref value));

        gui.Fill("Speed", "~1,5");
        Assert.Equal(-1.5f, value);

        // A value set from outside must replace the typed text on the next step, or the field
        // would go on showing ~1,5.
        value = 40;
        Host.Step();
        Assert.Equal("40", gui.After("Speed", GuiKind.TextField).Text);
    }

    /// <summary>
    /// Typing 1e39 passes through 1, 1e and 1e3, which is 1000. The last key takes the number past
    /// the largest float, so 1000 stays. Infinity and NaN hold no finite number at any key, so the
    /// starting 7 stays.
    /// </summary>
    [Theory]
    [InlineData("1e39", 1000f)]
    [InlineData("~1e39", -1000f)]
    [InlineData("Infinity", 7f)]
    [InlineData("NaN", 7f)]
    public void A_number_field_keeps_its_last_finite_value_when_the_text_reads_as_no_finite_number(string typed, float kept)
    {
        var value = 7f;
        var gui = Show(() => "Speed".edit(ref value));

        gui.Fill("Speed", typed);

        Assert.Equal(kept, value);
    }

    /// <summary>
    /// The comma is the group separator in each case. Where it is also the decimal mark, the
    /// decimal reading wins and 2,5 is 2.5; where the point is the decimal mark, the comma is only
    /// grouping and 2,5 becomes 25.
    /// </summary>
    [Theory]
    [InlineData(",", "2,5", 2.5)]
    [InlineData(".", "2.5", 2.5)]
    [InlineData(".", "2,5", 25)]
    public void A_number_is_read_in_the_thread_s_format(string separator, string typed, double read)
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = separator, NumberGroupSeparator = "," } };
        var (value, name) = (7.0, (string?)null);
        var gui = Show(() => "Share".edit(ref value).nl() | "Name".edit(90, ref name));

        gui.Fill("Share", typed);

        Assert.Equal((read, ""), (value, name));
    }

    /// <summary>
    /// The click selects the whole text, so the cut takes "loft" and leaves the field free for
    /// "wick". Pasting at Home gives "loftwick" with the caret behind the pasted part, and Delete
    /// then removes the w.
    /// </summary>
    [Fact]
    public void A_field_selects_cuts_and_pastes()
    {
        var text = "loft";
        var gui = Show(() => "Name".edit(ref text));
        gui.Click(() => gui.After("Name", GuiKind.TextField));

        gui.Shortcut(Key.X);
        Host.Type("wick");
        Host.PressKey(Key.Home);
        gui.Shortcut(Key.V);
        Host.PressKey(Key.Delete);

        Assert.Equal("loftick", text);
    }

    /// <summary>
    /// A pending text is tied to the text it was typed over, not to its field. Both fields show
    /// "a", so on Return the one drawn first takes "abc" although the typing went into the second.
    /// </summary>
    [Fact]
    public void A_delayed_text_commits_once_on_return_into_the_first_field_that_shows_the_text_it_was_typed_over()
    {
        string? first = "a", second = "a", empty = null;
        // The single | draws each field whatever the earlier ones return; || would skip the later
        // fields in a pass where an earlier one reports a change.
        var gui = Show(() => "First".editDelayed(ref first).nl() | "Second".editDelayed(ref second).nl() | vexi.edit(ref empty));
        Assert.Equal("", empty);

        gui.Fill("Second", "abc");
        Assert.Equal(("a", "a", 0, false), (first, second, Reports, WasMarked));

        Host.PressKey(Key.Enter);
        // The second Return finds nothing pending, so Reports stays at 1.
        Host.PressKey(Key.Enter);
        Assert.Equal(("abc", "a", 1, true), (first, second, Reports, WasMarked));
    }

    /// <summary>
    /// A pending number belongs to a position among the fields. Once Other is drawn ahead of Count,
    /// it takes over the pending 5 and Count shows its own 3 again. The pending text is kept apart
    /// from the number, so one Return commits both and counts as one report.
    /// </summary>
    [Fact]
    public void A_delayed_number_waits_for_the_field_at_its_place_and_a_delayed_text_beside_it()
    {
        var (count, name, shifted) = (3, "loft", false);
        var other = 8;
        // The && is meant to short-circuit, so that Other takes no place at all until shifted is
        // set.
        var gui = Show(() => (shifted && "Other".editDelayed(ref other).nl()) | "Count".editDelayed(ref count).nl() | "Name".editDelayed(ref name));

        gui.Fill("Count", "5");
        gui.Fill("Name", "wick");
        Assert.Equal((3, "5", "loft", 0), (count, gui.After("Count", GuiKind.TextField).Text, name, Reports));
        Assert.True(gui.After("Count", GuiKind.TextField).ScreenRect.Width > gui.After("Name", GuiKind.TextField).ScreenRect.Width);

        shifted = true;
        Host.Step();
        Assert.Equal(("5", "3"), (gui.After("Other", GuiKind.TextField).Text, gui.After("Count", GuiKind.TextField).Text));

        Host.PressKey(Key.Enter);
        Assert.Equal((5, 3, "wick", 1), (other, count, name, Reports));
    }

    /// <summary>
    /// The unfinished "1." has to stay as typed, not be rewritten as a number. The keypad's Enter
    /// commits nothing; only the main Return turns it into 1.
    /// </summary>
    [Fact]
    public void A_delayed_number_keeps_what_was_typed_until_return()
    {
        var share = 0.5f;
        var gui = Show(() => "Share".editDelayed(ref share));

        gui.Fill("Share", "1.");
        Host.PressKey(Key.KeypadEnter);
        Assert.Equal((0.5f, "1.", 0), (share, gui.After("Share", GuiKind.TextField).Text, Reports));

        Host.PressKey(Key.Enter);
        Assert.Equal((1f, 1), (share, Reports));
    }

    [Fact]
    public void An_icon_without_its_picture_is_a_text_button_with_a_tooltip_only_where_one_is_asked_for()
    {
        // A text asset under the icon's path leaves the icon without a picture. It has to be
        // registered before Show draws the buttons.
        Resources.Register($"{Icons_MGMT.FOLDER_NAME}/{icon.Add}", () => new TextAsset("no picture"));
        Show(() => icon.Add.ClickUnFocus().nl() | icon.Add.ClickUnFocus(40).nl() | icon.Add.ClickUnFocus("Add a row").nl()
            | icon.Add.ClickUnFocus(null).nl());

        var buttons = Gui.Controls.Where(control => control.Kind == GuiKind.Button).ToList();
        Assert.All(buttons, button => Assert.Equal(("Add", null), (button.Text, button.Content.Picture)));
        // A size alone asks for no tooltip, a given text is used as it is, and an explicit null
        // falls back to the icon's name.
        Assert.Equal(["", "", "Add a row", "Add"], buttons.Select(button => button.Tooltip));
    }

    /// <summary>
    /// The rectangle starts 0.4 wide and 0.2 high around (0.4, 0.3). Halving the width must move
    /// both sides inwards, as moving only one would shift the centre. The slider lands only near
    /// the asked width, hence the wider tolerance there.
    /// </summary>
    [Fact]
    public void A_rectangle_is_resized_about_its_centre()
    {
        var area = Rect.FromMinMax(new Vector2(0.2f, 0.2f), new Vector2(0.6f, 0.4f));
        var gui = Show(() => vexi.edit01(ref area));

        gui.Slide("W [0.400]", 0.2f);

        Assert.Equal(0.4f, area.Center.X, 1e-5f);
        Assert.Equal(0.3f, area.Center.Y, 1e-5f);
        Assert.Equal(0.2f, area.Height, 1e-5f);
        Assert.Equal(0.2f, area.Width, 0.02f);
    }

    /// <summary>
    /// The caption changes when the foldout opens, so the second step looks for the new one. The
    /// slider reached through it is red: white with red at 0 is (0, 1, 1).
    /// </summary>
    [Fact]
    public void A_labelled_colour_opens_onto_its_sliders()
    {
        var colour = Color.White;
        var gui = Show(() => "Paint".edit(ref colour));

        gui.Click(">Paint [Show]");
        gui.Slide("[Hide] Paint...", 0);

        Assert.Equal(new Color(0, 1, 1), colour);
    }

    /// <summary>
    /// Each value would show a detour through float: 2^24 + 1 is the first whole number a float
    /// cannot hold, 5e299 is beyond its range, and 0.1 would come back slightly off. The whole
    /// number also lies outside 0 to 100, so clamping while drawing would show too.
    /// </summary>
    [Fact]
    public void Drawing_a_slider_does_not_round_or_clamp_its_value()
    {
        var (whole, wide, narrow) = ((1 << 24) + 1, 5e299, 0.1);
        var gui = Show(() =>
            vexi.edit(ref whole, 0, 100).nl() | "Wide".edit(60, ref wide, -1e300, 1e300).nl() | "Narrow".edit(60, ref narrow, 0, 10));
        Assert.Equal(((1 << 24) + 1, 5e299, 0.1), (whole, wide, narrow));

        gui.Slide("Wide [5E+299]", 0.5f);
        gui.Slide("Narrow [0.1]", 1);
        // The middle of a range from -1e300 to 1e300 is 0, and a millionth of 1e300 is allowed for
        // the slider's position.
        Assert.InRange(wide, -1e294, 1e294);
        Assert.Equal(10, narrow);
    }

    /// <summary>
    /// The first click only puts the question. Either answer brings the button back, but YES alone
    /// adds a report.
    /// </summary>
    [Theory]
    [InlineData("YES", 1)]
    [InlineData("NO", 0)]
    public void A_confirm_button_acts_only_on_yes(string answer, int reports)
    {
        var gui = Show(() => "Wipe".ClickConfirm("wipe"));

        gui.Click("Wipe");
        Assert.Equal(0, Reports);

        gui.Click(answer);
        Assert.Equal((reports, true), (Reports, gui.Shows("Wipe")));
    }

    /// <summary>
    /// The caption "-" leads to the upper end. From (1, 3), a lower end of 7 lifts the upper to 7,
    /// and an upper end of 2 then pulls the lower down to 2, so the range never ends reversed. Each
    /// Return makes one report, though both ends move.
    /// </summary>
    [Fact]
    public void Either_end_of_a_range_pushes_the_other()
    {
        var (from, to) = (1, 3);
        var gui = Show(() => "Span".edit_Range(ref from, ref to));

        gui.Fill("Span", "7");
        Host.PressKey(Key.Enter);
        Assert.Equal((7, 7), (from, to));

        gui.Fill("-", "2");
        Host.PressKey(Key.Enter);
        Assert.Equal((2, 2, 2), (from, to, Reports));
    }

    /// <summary>
    /// Six lines collapse to a caption with the first line, while four still get a field of their
    /// own. The hint is remembered under its key, so the reset must name the same key.
    /// </summary>
    [Fact]
    public void A_text_of_many_lines_shows_only_its_first_and_a_hint_once_got_stays_away_until_reset()
    {
        var (many, few) = ("first\n2\n3\n4\n5\n6", "a\nb\nc\nd");
        var gui = Show(() => many.write_ForCopy_Big() | few.write_ForCopy_Big() | "Swipe to go on".writeOneTimeHint("hint.swipe"));
        Assert.True(gui.Shows(".....   Big Text Has Many Lines: first"));
        Assert.Equal([few], Fields);

        gui.Click("Got it");
        Assert.False(gui.Shows("Swipe to go on"));

        vexi.resetOneTimeHint("hint.swipe");
        Host.Step();
        Assert.True(gui.Shows("Swipe to go on"));
    }

    /// <summary>
    /// The caption quotes ten characters, but the button copies the full 1000. The labelled field
    /// returns only once the text has been cleared.
    /// </summary>
    [Fact]
    public void A_very_long_text_can_only_be_copied_or_cleared()
    {
        var text = new string('x', 1000);
        var gui = Show(() => "Note".edit(ref text));

        gui.Click("String is too long: xxxxxxxxxx COPY");
        Assert.Equal((1000, false), (App.Clipboard.Length, gui.Shows("Note")));

        gui.Click("Delete");
        Assert.Equal(("", true), (text, gui.Shows("Note")));
    }

    /// <summary>
    /// The label hides while the toggle is on, so the way back is through the picture, found by its
    /// tip "Switch". For the int, any value but zero appears to the test as on: 7 goes to 0 in one
    /// click.
    /// </summary>
    [Fact]
    public void An_icon_toggle_flips_by_picture_or_label_but_only_a_check_box_marks_a_change()
    {
        var (isOn, level) = (false, 7);
        var gui = Show(() => "Lamp".toggleIcon("Switch", ref isOn, hideTextWhenTrue: true) | "Level".toggleInt("", ref level));

        gui.Click("Lamp");
        Assert.Equal((true, false), (isOn, gui.Shows("Lamp")));

        gui.Click("Switch");
        Assert.Equal((false, 2, false), (isOn, Reports, WasMarked));

        gui.Click(() => gui.After("Level", GuiKind.Toggle));
        Assert.Equal((0, true), (level, WasMarked));
    }

    /// <summary>
    /// The picture, found by its tip, and the label lead to the same question. It must appear once,
    /// not once for each of them, and the value waits for YES.
    /// </summary>
    [Theory]
    [InlineData("Sure?")]
    [InlineData("Armed")]
    public void A_confirmed_toggle_asks_once_and_flips_on_yes(string pressed)
    {
        var isOn = false;
        var gui = Show(() => "Armed".toggleIconConfirm(ref isOn, "arm", "Sure?"));

        gui.Click(pressed);
        Assert.Equal((false, 1), (isOn, gui.Captions.Count(caption => caption == "YES")));

        gui.Click("YES");
        Assert.Equal((true, 1), (isOn, Reports));
    }
}
