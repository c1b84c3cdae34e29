using Loftwick.Engine.Hosting;
using Loftwick.Engine.Immediate;
using Loftwick.Engine.UI;
using Loftwick.Library.Inspector;
using Loftwick.Tools;

namespace Loftwick.Tests.Library;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private int _reports;
    private bool _wasMarked;

    private enum Mood
    {
        Unknown = -1,
        Glad = 0,
        Glum = 1,
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_number_can_be_typed_through_texts_that_are_no_number_yet()
    {
        var value = 7f;
        var gui = Show(() => "Speed".edit(ref value));

        gui.Fill("Speed", "-1.5");
        Assert.Equal(-1.5f, value);

        value = 40;
        _host.Step();
        Assert.Equal("40", gui.After("Speed", GuiKind.TextField).Text);
    }

    [Fact]
    public void A_field_selects_cuts_and_pastes()
    {
        var text = "loft";
        var gui = Show(() => "Name".edit(ref text));
        gui.Click(() => gui.After("Name", GuiKind.TextField));

        gui.Shortcut(Key.X);
        _host.Type("wick");
        _host.PressKey(Key.Home);
        gui.Shortcut(Key.V);
        _host.PressKey(Key.Delete);

        Assert.Equal("loftick", text);
    }

    [Fact]
    public void A_delayed_edit_commits_once_on_return_and_only_in_its_own_field()
    {
        string first = "a", second = "a";
        var gui = Show(() => "First".editDelayed(ref first).nl() | "Second".editDelayed(ref second));

        gui.Fill("Second", "abc");
        Assert.Equal(("a", 0, false), (second, _reports, _wasMarked));

        _host.PressKey(Key.Enter);
        _host.PressKey(Key.Enter);
        Assert.Equal(("a", "abc", 1, true), (first, second, _reports, _wasMarked));
    }

    [Fact]
    public void An_abandoned_delayed_edit_is_dropped()
    {
        var count = 3;
        var gui = Show(() => "Count".editDelayed(ref count) | "Away".ClickUnFocus());

        gui.Fill("Count", "5");
        gui.Click("Away");
        gui.Click(() => gui.After("Count", GuiKind.TextField));
        _host.PressKey(Key.Enter);

        Assert.Equal((3, "3"), (count, gui.After("Count", GuiKind.TextField).Text));
    }

    [Fact]
    public void A_labelled_colour_opens_onto_its_sliders()
    {
        var colour = Color.White;
        var gui = Show(() => "Paint".edit(ref colour));

        gui.Click(">Paint [Show]");
        gui.Slide("[Hide] Paint...", 0);

        Assert.Equal(new Color(0, 1, 1), colour);
    }

    [Fact]
    public void Drawing_a_slider_does_not_round_or_clamp_its_value()
    {
        var (whole, wide) = ((1 << 24) + 1, 5e299);
        var gui = Show(() => vexi.edit(ref whole, 0, 100).nl() | "Wide".edit(60, ref wide, -1e300, 1e300));
        Assert.Equal(((1 << 24) + 1, 5e299), (whole, wide));

        gui.Slide("Wide [5E+299]", 1);
        Assert.Equal(1e300, wide);
    }

    [Fact]
    public void A_pop_down_offers_the_other_options_and_marks_no_change()
    {
        var chosen = 1;
        var gui = Show(() => vexi.select(ref chosen, new[] { "A", "B", "C" }));

        gui.Click(">B [Show]");
        Assert.Equal(["[Hide] B...", "0: A", "2: C"], gui.Captions);

        gui.Click("2: C");
        Assert.Equal((2, 1, false, true), (chosen, _reports, _wasMarked, gui.Shows(">C [Show]")));
    }

    [Theory]
    [InlineData("unknown key", "0: one|1: two")]
    [InlineData("dictionary value", "0: one|1: two")]
    [InlineData("powers", "0: 536870912|1: 1073741824")]
    [InlineData("enumeration", "0: -1:Unknown|2: 1:Glum")]
    public void Pop_downs_offer_exactly_what_can_be_picked(string kind, string offered)
    {
        var (number, text, mood) = (0, "three", Mood.Glad);
        var names = new Dictionary<int, string> { [10] = "one", [20] = "two" };
        var gui = Show(() => kind switch
        {
            "unknown key" => vexi.select(ref number, names),
            "dictionary value" => vexi.select(ref text, names),
            "powers" => vexi.selectPow2(ref number, 1 << 29, int.MaxValue),
            _ => vexi.editEnum(ref mood),
        });

        gui.Click(gui.Captions[0]);

        Assert.Equal(offered, string.Join('|', gui.Captions.Skip(1)));
    }

    [Fact]
    public void Picking_a_text_reports_the_pick()
    {
        var text = "";
        var gui = Show(() => "Pet".select_or_edit(ref text, ["cat", "dog"]));

        gui.Click(">[] [Show]");
        gui.Click("1: dog");

        Assert.Equal(("dog", 1), (text, _reports));
    }

    [Theory]
    [InlineData("YES", 1)]
    [InlineData("NO", 0)]
    public void A_confirm_button_acts_only_on_yes(string answer, int reports)
    {
        var gui = Show(() => "Wipe".ClickConfirm("wipe"));

        gui.Click("Wipe");
        Assert.Equal(0, _reports);

        gui.Click(answer);
        Assert.Equal((reports, true), (_reports, gui.Shows("Wipe")));
    }

    [Fact]
    public void An_entered_section_hides_its_neighbours_and_a_page_inside_itself_stops()
    {
        var entered = -1;
        var mirror = new Mirror();
        var gui = Show(() => "Other".isEntered(ref entered, 0).nl() | "Mirror".enter_Inspect(mirror, ref entered, 1));

        gui.Click("Mirror");
        Assert.Equal((false, 4, true), (gui.Shows("Other"), gui.Captions.Count(caption => caption == "again"), gui.Shows("3rd recursion")));

        gui.Click("Exit Mirror");
        Assert.True(gui.Shows("Other"));
    }

    [Fact]
    public void A_page_that_throws_keeps_the_controls_it_drew()
    {
        var gui = InspectorDriver.Show(_host, () =>
        {
            _reports += "Close".Click() ? 1 : 0;
            vexi.SetBgColor(Color.Red);
            throw new InvalidOperationException("broken page");
        });

        gui.Click("Close");

        Assert.Equal((1, false), (_reports, vexi.BgColorReplaced));
        Assert.All(_host.Failures, failure => Assert.Contains("broken page", failure.Message));
    }

    [Fact]
    public void A_help_pop_up_replaces_the_page_until_it_is_dismissed()
    {
        var gui = Show(() => "Page".Click() | vexi.FullWindow.DocumentationClickOpen("It is simple.", "Why"));

        gui.Click("Why");
        Assert.Equal((true, false), (gui.Shows("It is simple."), gui.Shows("Page")));

        gui.Click("OK");
        Assert.True(gui.Shows("Page"));
    }

    [Fact]
    public void The_wheel_reaches_the_end_of_a_long_page()
    {
        var gui = Show(() => Enumerable.Range(0, 200).Count(row => $"Row {row}".Click().nl() && row == 199) > 0);

        gui.Click("Row 199");

        Assert.Equal(1, _reports);
    }

    [Fact]
    public void The_small_window_is_dragged_by_its_title_and_shields_only_what_it_covers()
    {
        var canvas = Scenes.Persistent.Add(new Node()).Add<Canvas>();
        canvas.Node.AddChild(new Node().Stretch()).Add<Button>().OnClick.AddListener(() => _reports++);
        var gui = InspectorDriver.Show(_host, () => "Hello".write(), upscale: 1);
        var before = gui.Find("Inspector").ScreenRect;

        _host.Click(before.Center);
        Assert.Equal(0, _reports);

        var title = new Vector2(before.Center.X, before.YMax - 10);
        _host.Drag(title, title + new Vector2(600, -700));
        _host.Click(before.Center);
        Assert.Equal((1, before.Min + new Vector2(600, -700)), (_reports, gui.Find("Inspector").ScreenRect.Min));
    }

    private InspectorDriver Show(Func<bool> widget) => InspectorDriver.Show(_host, () =>
    {
        _reports += widget() ? 1 : 0;
        _wasMarked |= ef.globChanged;
    });

    private sealed class Mirror : IVEXI
    {
        public void Inspect()
        {
            "again".write();
            this.Nested_Inspect();
        }
    }
}
