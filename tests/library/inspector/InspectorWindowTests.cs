using Loftwick.Engine.UI;
using Loftwick.Library.Inspector;
using Loftwick.Tools;

namespace Loftwick.Tests.Library;

/// <summary>The inspector's window: scrolling, pop-ups, links and pages that throw.</summary>
public sealed class InspectorWindowTests : WidgetFixture
{
    [Fact]
    public void A_page_that_throws_keeps_the_controls_it_drew()
    {
        var gui = InspectorDriver.Show(Host, () =>
        {
            Reports += "Close".Click() ? 1 : 0;
            throw new InvalidOperationException("broken page");
        });

        gui.Click("Close");

        Assert.Equal((1, false), (Reports, vexi.PaintingGameViewUI));
        Assert.All(Host.Failures, failure => Assert.Contains("broken page", failure.Message));
        Host.Logs.Clear();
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
    public void A_key_typed_after_opening_a_help_page_does_not_replace_the_text_of_its_field_in_the_same_place()
    {
        var (name, note) = ("loft", "wick");
        var gui = Show(() => "Name".edit(ref name) | vexi.FullWindow.DocumentationClickOpen(() => "Note".edit(ref note), "Why"));
        gui.Fill("Name", "hut");

        gui.Click("Why");
        Host.Type("s");

        Assert.Equal((true, "hut", "wick"), (gui.Shows("Note"), name, note));
    }

    [Fact]
    public void A_pop_up_waits_for_the_root_it_was_opened_over_and_closes_with_another_text_each_time()
    {
        var (first, second) = (new Root("First page"), new Root("Second page"));
        var shown = first;
        var window = new vexi.GameView.Window(2.5f);
        Spawn(new RootHost(() => window.Render(shown)));
        Host.Step();
        var gui = new InspectorDriver(Host);

        gui.Click("Why");
        Assert.Equal((true, false), (gui.Shows("OK"), gui.Shows("First page")));

        shown = second;
        Host.Step();
        Assert.Equal((true, false), (gui.Shows("Second page"), gui.Shows("OK")));

        shown = first;
        Host.Step();
        gui.ClickThrough("OK", "Why");
        Assert.True(gui.Shows("Got it!"));

        gui.ClickThrough("Got it!", "Why");
        Assert.Equal((true, false, false), (gui.Shows("Help"), gui.Shows("OK"), gui.Shows("Got it!")));
    }

    [Fact]
    public void The_wheel_reaches_the_end_of_a_long_page()
    {
        var gui = Show(() => Enumerable.Range(0, 200).Count(row => $"Row {row}".Click().nl() && row == 199) > 0);

        gui.Click("Row 199");

        Assert.Equal(1, Reports);
    }

    [Fact]
    public void The_small_window_is_dragged_by_its_title_and_shields_only_what_it_covers()
    {
        var canvas = Scenes.Persistent.Add(new Node()).Add<Canvas>();
        canvas.Node.AddChild(new Node().Stretch()).Add<Button>().OnClick.AddListener(() => Reports++);
        var gui = InspectorDriver.Show(Host, () => "Hello".write(), upscale: 1);
        var before = gui.Find("Inspector").ScreenRect;

        Host.Click(before.Center);
        Assert.Equal(0, Reports);

        var title = new Vector2(before.Center.X, before.YMax - 10);
        Host.Drag(title, title + new Vector2(600, -700));
        Host.Click(before.Center);
        Assert.Equal((1, before.Min + new Vector2(600, -700)), (Reports, gui.Find("Inspector").ScreenRect.Min));
    }

    [Fact]
    public void A_page_that_got_short_does_not_jump_back_down_when_it_grows()
    {
        var rows = 200;
        var gui = Show(() => Enumerable.Range(0, rows).Count(row => $"Row {row}".Click().nl()) > 0);
        gui.Click("Row 199");

        rows = 1;
        Host.Step();
        rows = 200;
        Host.Step();

        Assert.False(gui.Find("Row 0").VisibleRect.IsEmpty);
    }

    [Theory]
    [InlineData("YES", 1)]
    [InlineData("NO", 0)]
    public void A_question_runs_its_action_on_yes_and_closes_even_if_that_throws(string answer, int failures)
    {
        var gui = Show(() => "Page".Click());
        vexi.FullWindow.AreYouSureOpen(() => throw new InvalidOperationException());
        Host.Step();
        Assert.True(gui.Shows("Are you sure?"));

        gui.Click(answer);

        Assert.Equal((failures, true), (Host.Failures.Count(), gui.Shows("Page")));
        Host.Logs.Clear();
    }

    [Theory]
    [InlineData("https://example.com/help", 2)]
    [InlineData("mailto:help@example.com", 2)]
    [InlineData("file:///bin/sh", 0)]
    [InlineData("/bin/sh", 0)]
    [InlineData("ftp://me:secret@example.com/file?key=secret", 0)]
    [InlineData("", 0)]
    public void Links_open_only_web_and_mail_addresses(string link, int opened)
    {
        var gui = Show(() => "Go".ClickLink(link) | vexi.FullWindow.DocumentationWithLinkClickOpen("Help", link, "More", "Why"));

        gui.ClickThrough("Go", "Why");
        if (link.Length > 0)
            gui.Click("More");

        Assert.Equal(Enumerable.Repeat(link, opened), Host.OpenedUrls);
        // A refused link is logged as an address is, without its user information or query values.
        Assert.DoesNotContain(Host.Failures, entry => entry.Message.Contains("secret", StringComparison.Ordinal));
        if (opened == 0 && link.Length > 0)
            ExpectErrors(AddressMask.Of(link), AddressMask.Of(link));
    }

    [Fact]
    public void The_contact_row_opens_nothing_while_its_settings_are_empty()
    {
        Settings.SetDefault("support.chat", "");
        Settings.SetDefault("support.email", "");
        var gui = Show(() => vexi.FullWindow.DocumentationClickOpen("Help", "Why"));

        gui.ClickThrough("Why", "Discord", "Email");

        Assert.Empty(Host.OpenedUrls);
    }

    private sealed class Root(string title) : IVEXI
    {
        public void Inspect()
        {
            title.nl();
            vexi.FullWindow.DocumentationClickOpen("Help", "Why");
        }
    }

    private sealed class RootHost(Action render) : Component
    {
        protected override void OnGui() => render();
    }
}
