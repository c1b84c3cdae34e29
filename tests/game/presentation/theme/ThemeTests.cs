/*
 * Checks themed widgets by putting them on a stage or in a running game and reading back faults,
 * colours, positions and captured pixels. The first two tests look for text and picture faults,
 * over whole screens and then over one label at a time. The others drive a game by hand: nothing
 * waits on a real clock, so a test presses or shows something, runs a stated time and then
 * asserts. The two that compare pixels start their game with DrawsCheaply off.
 */
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Presentation;
using Loftwick.Tests.Engine;
using Loftwick.Tools;

namespace Loftwick.Tests.Presentation;

/// <summary>The themed widgets, and every shot of the screens verb.</summary>
public sealed class ThemeTests
{
    public static TheoryData<Type> Shots => [.. Implementations.Of<IScreenShots>()];

    [Theory]
    [MemberData(nameof(Shots))]
    public void No_window_shows_a_raw_key_a_missing_picture_or_text_outside_its_box(Type shots)
    {
        var studio = new ScreenStudio(folder: null);

        studio.Take(shots);

        // The joined faults serve as the failure message, so one failing run lists them together.
        Assert.True(studio.Faults.Count == 0, string.Join('\n', studio.Faults));
    }

    /// <summary>
    /// A null fault marks the text that must pass. The others must yield exactly one fault
    /// containing the given fragment, so a second complaint about the same label also fails.
    /// </summary>
    [Theory]
    [InlineData("12.4 K a day. Really.", null)]
    [InlineData("Need ui.no.such_key", "missing text")]
    [InlineData("Level {0}", "missing text")]
    [InlineData("<sprite name=nothing>", "missing inline sprite")]
    [InlineData("漢", "cannot draw")]
    [InlineData("Far too long a line to fit, however small it is set", "needs")]
    public void The_screen_check_catches_bad_text(string text, string? fault)
    {
        using var stage = new Stage();
        stage.Root.With(Ui.Label(Theme.Heading, text).Size(500, 60));

        var faults = ScreenCheck.Faults().ToList();

        Assert.Equal(fault is null ? 0 : 1, faults.Count);
        // With a null fault the list is empty here, so the lambda never runs and the null is not
        // used.
        Assert.All(faults, found => Assert.Contains(fault!, found));
    }

    [Fact]
    public void A_button_lightens_sinks_springs_back_and_stays_readable_when_disabled()
    {
        using var game = GameRig.Launch();
        var label = Ui.Label(Theme.ButtonText, "Buy");
        var button = Ui.Button(Theme.Confirm, label);
        Scenes.Persistent.Add(Ui.Stack(button).Attach(new Canvas { SortOrder = 100 }).Node);
        var face = button.Node.Get<ButtonLook>()!.Face!;
        var restY = face.Node.Position.Y;

        game.Host.Press(button.Node.WorldRect.Center);
        game.Run(0.3);
        // Sinking lowers Y, so the distance is rest minus current: at least 6 after 0.3 seconds,
        // and no deeper than ButtonDepth.
        Assert.InRange(restY - face.Node.Position.Y, 6, Theme.ButtonDepth);
        Assert.True(face.Color.R > Theme.Confirm.Face.R);

        game.Host.Release();
        // The pointer leaves as well, so the exact colour comparison below is not made with it
        // resting on the button.
        game.Host.MovePointer(Vector2.Zero);
        game.Run(0.6);
        Assert.Equal((restY, Theme.Confirm.Face), (face.Node.Position.Y, face.Color));

        button.Interactable = false;
        game.Host.Step();
        Assert.Equal((Theme.Disabled.Face, Theme.Disabled.Ink), (face.Color, label.Color));
    }

    [Fact]
    public void A_pop_up_blocks_and_blurs_what_is_behind_it_whatever_is_captured_later()
    {
        using var game = GameRig.Start(new RigOptions { DrawsCheaply = false });
        // White over black, inset by 540 on one side, makes a hard edge near x 540: bright at 100,
        // dark at 900. Only blurring can put the pixel at 545 between the two.
        var behind = Ui.Blocker(Color.Black).With(Ui.Blocker(Color.White).Cover(new Padding(0, 0, 540, 0)));
        game.Views.WindowCanvas!.With(behind);

        game.Show(ViewType.AlertWindowView, new AlertWindowData("Hello"));
        var before = game.Host.Capture();
        // What was blurred is destroyed and an update requested while the pop-up is open. The same
        // pixel must not change, so the picture taken at opening has to be kept.
        behind.Node.Destroy();
        ScreenBlurController.instance.RequestUpdate();
        game.Run(0.2);

        Assert.InRange(before.GetPixel(545, 100).R, before.GetPixel(900, 100).R + 0.05f, before.GetPixel(100, 100).R - 0.05f);
        Assert.Equal(before.GetPixel(545, 100), game.Host.Capture().GetPixel(545, 100));
        Assert.NotNull(HitTest.At(new Vector2(100, 100))!.Get<PopUpBackdrop>());
    }

    [Fact]
    public void A_tooltip_lies_over_its_own_window_but_under_a_pop_up()
    {
        using var game = GameRig.Start(Profiles.PastTutorial with { DrawsCheaply = false });
        var tooltip = Ui.Tooltip();
        tooltip.Text = "Reach level two first";
        var owner = Ui.Stack(tooltip).Size(100).CenterAt(Anchor.Center, down: -140);
        // The white blocker comes after the owner in the stack, so the bubble is visible only if
        // it is lifted above later content of its own window.
        game.Views.WindowCanvas!.With(Ui.Stack(owner, Ui.Blocker(Color.White)).Cover());
        tooltip.PlayTooltipAnimation(canPlayAgain: false);
        game.Run(0.5);
        var bubble = tooltip.Node.Children[^1].WorldRect;
        Assert.True(ShowsBubble());

        game.Show(ViewType.AlertWindowView, new AlertWindowData("Hello"));
        Assert.False(ShowsBubble());

        game.Click("OK");
        game.Run(0.5);
        Assert.True(ShowsBubble());

        // Samples one point 12 pixels inside the bubble's left edge at half height. The match is
        // exact, so a covered, dimmed or blurred bubble counts as not shown.
        bool ShowsBubble() => game.Host.Capture().GetPixel((int)bubble.X + 12, (int)bubble.Center.Y) == Theme.Well;
    }
}
