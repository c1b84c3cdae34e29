/*
 * Checks timed reveals, the pulse of a badge and the quarter marks of a ring. The reveal tests
 * follow two opacities, that of the content and that of the overlay covering it: the content
 * changes while the overlay is opaque, and then the overlay fades. Times are chosen just before
 * and just after a change is due.
 */
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Presentation;
using Loftwick.Tools;

namespace Loftwick.Tests.Presentation;

/// <summary>Reveals, pulses and the marks on a ring.</summary>
public sealed class RevealAndPulseTests
{
    [Theory]
    [InlineData(BlurRevealAnimation.AnimationType.Appear, 0, 1, 0.1)]
    [InlineData(BlurRevealAnimation.AnimationType.Disappear, 1, 0, 0.8)]
    public void A_reveal_swaps_its_content_under_the_captured_screen_even_when_its_callback_fails(
        BlurRevealAnimation.AnimationType type, float before, float after, double endsWithin)
    {
        using var bench = new WidgetBench();
        var window = WidgetBench.Box();
        var template = window.AddChild(new Node("Content")).Add<CanvasGroup>();
        var reveal = bench.Show(BlurRevealAnimation.Attach(window.AddChild(new Node("Overlay")), template, type));
        var (content, overlay) = (reveal.Node.Parent!.Children[0].Get<CanvasGroup>()!, reveal.Node.Get<CanvasGroup>()!);

        // The callback throws with both alphas in its message, so the logged error shows the state
        // at that moment: overlay at 1, content already swapped. The failure must not stop the
        // animation.
        var animation = Coro.Run(reveal.Animate(() => throw new InvalidOperationException($"Covered {overlay.Alpha} {content.Alpha}")));
        Assert.Equal((before, 0), (content.Alpha, overlay.Alpha));
        bench.Game.RunUntil(() => animation.Completed.CurrentValue, endsWithin);
        bench.Game.ExpectError($"Covered 1 {after}");
        // Appear completes within 0.1 seconds while the overlay is still fading; Disappear
        // completes only once the overlay is gone, hence its longer limit.
        Assert.Equal(type == BlurRevealAnimation.AnimationType.Appear, overlay.Alpha > 0);

        bench.Game.Run(0.7);
        Assert.Equal((0, after > 0), (overlay.Alpha, content.BlocksRaycasts));
    }

    [Fact]
    public void A_window_comes_out_of_the_blurred_screen_over_seven_tenths_of_a_second()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        game.Views.Show(ViewType.CareerWindowView);
        game.RunUntil(() => game.Views.FindView<TypedView>(ViewType.CareerWindowView) is not null);
        var cover = game.Views.FindView<TypedView>(ViewType.CareerWindowView)!.Node.GetInChildren<BlurRevealAnimation>()!.Node.Get<CanvasGroup>()!;
        // Timing starts when the fade is seen to be under way, so the time taken to open the
        // window does not count.
        game.RunUntil(() => cover.Alpha is > 0 and < 1);

        game.Run(0.6);
        Assert.True(cover.Alpha > 0);
        game.Run(0.15);
        Assert.Equal(0, cover.Alpha);
    }

    [Fact]
    public void A_badge_that_is_hidden_at_the_top_of_its_pulse_still_pulses_when_shown_again()
    {
        using var bench = new WidgetBench();
        var badge = bench.Show(WidgetBench.Box().Add<AlertAnimation>()).Node;
        // At 0.48 seconds the pulse is near its peak, and hiding freezes the scale at about 1.1.
        // Taking that as the new resting size would make the later pulse end at 1.1 instead of 1.
        bench.Game.Run(0.48);
        badge.SetActive(false);
        bench.Game.Run(0.3);
        Assert.Equal(1.1f, badge.LocalScale.X, tolerance: 0.01f);

        badge.SetActive(true);
        bench.Game.Run(1);

        Assert.Equal(1, badge.LocalScale.X, tolerance: 0.01f);
    }

    /// <summary>
    /// The count equals portion times 4 rounded up: 0.25 gives 1, as an exact quarter does not
    /// begin the next, and 0.76 gives 3.04, so 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.76f, 4)]
    public void A_ring_shows_a_mark_for_each_quarter_it_has_begun(float portion, int shown)
    {
        List<Node> marks = [new(), new(), new(), new()];

        RoundProgressBar.Attach(new Node(), quarterMarks: marks).Fill(portion, 4);

        Assert.Equal(shown, marks.Count(mark => mark.ActiveSelf));
    }
}
