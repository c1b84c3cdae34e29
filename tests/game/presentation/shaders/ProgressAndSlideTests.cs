/*
 * Tests widgets that change over time or by steps: a ring that fills in segments, a bar that
 * animates its fill, and an element that slides in from a screen edge. The ring and bar tests
 * launch a GameRig and put the widget on a canvas through Show; the slide tests use the lighter
 * Stage and start the Animate routine themselves. Each sets a target, runs the clock part of the
 * way and compares the position or fill with the expected point in between.
 */
using Loftwick.Engine.UI;
using Loftwick.Game.Presentation;
using Loftwick.Tests.Engine;
using Loftwick.Tools;

namespace Loftwick.Tests.Presentation;

/// <summary>Progress rings and bars, and sliding in.</summary>
public sealed class ProgressAndSlideTests
{
    [Fact]
    public void A_segmented_ring_snaps_leaves_gaps_hides_when_empty_and_shares_nothing_with_its_copy()
    {
        using var game = GameRig.Launch();
        var ring = Show(Ui.Ring(Stage.Red, 220));
        (ring.Segmented, ring.SegmentsCount) = (true, 4);
        // A partial fill moves to the middle of the segment it falls in: 0.25 and 0.3 lie in the
        // second of four, giving 1.5 / 4 = 0.375. Full stays 1, and a negative value becomes 0 and
        // hides the ring. The last value, 0.3, is the one the picture below shows.
        foreach (var (value, drawn) in new[] { (1, 1), (0.25f, 0.375f), (0.01f, 0.125f), (-0.2f, 0), (0.3f, 0.375f) })
        {
            ring.FillAmount = value;
            Assert.Equal((drawn, drawn > 0), (ring.FillAmount, ring.Node.ActiveSelf));
        }

        // The copy is changed before the capture, so a shared material would show up in the
        // picture of the first ring.
        var copy = ring.Instantiate();
        copy.FillAmount = 0.9f;

        var picture = game.Host.Capture();
        bool IsLit(int degrees)
        {
            // Zero degrees points along +Y and 90 along +X, at radius 90 in a ring 220 wide.
            var point = ring.Node.WorldRect.Center + 90 * new Vector2(MathF.Sin(degrees * Maths.Deg2Rad), MathF.Cos(degrees * Maths.Deg2Rad));
            return picture.GetPixel((int)point.X, (int)point.Y) == Stage.Red;
        }

        // A fill of 0.375 ends at 135 degrees, so 45 and 120 are lit, 150 lies past the end and 90
        // is the gap between two segments.
        Assert.Equal([true, false, true, false], new[] { 45, 90, 120, 150 }.Select(IsLit));
        Assert.Equal(0.875f, copy.FillAmount);
    }

    [Fact]
    public void A_bar_jumps_to_its_first_fill_then_takes_the_time_it_is_given_and_survives_being_destroyed()
    {
        using var game = GameRig.Launch();
        var bar = Show(Ui.AnimatedBar(Stage.Red).Width(400));

        // The first call sets 0.2 at once despite its duration. The second takes a second from 0.2
        // to 0.8, so half-way is 0.5; the third starts from there and passes 0.25 on its way to 0.
        bar.DOFillAmount(0.2f, 1);
        bar.DOFillAmount(0.8f, 1);
        game.Run(0.5);
        Assert.Equal(0.5f, bar.FillAmount, 0.03f);

        bar.DOFillAmount(0, 1);
        game.Run(0.5);
        Assert.Equal(0.25f, bar.FillAmount, 0.03f);
        game.Run(0.6);
        Assert.False(bar.Node.ActiveSelf);

        bar.DOFillAmount(1, 1);
        game.Run(0.2);
        bar.Node.DestroyImmediate();
        var last = bar.FillAmount;
        game.Run(0.2);
        Assert.Equal(last, bar.FillAmount);
        Assert.InRange(last, 0.15f, 0.25f);
    }

    [Fact]
    public void A_slide_restarted_in_flight_still_ends_at_home()
    {
        using var stage = new Stage();
        var element = stage.Root.AddChild(new Node { AnchoredPosition = new Vector2(120, -40) });
        var slide = ElementPositionAppearAnimation.Attach(element, ElementPositionAppearAnimationDirection.Left, delay: 0.1f);

        slide.StartRoutine(slide.Animate());
        Assert.Equal(new Vector2(-5000, -40), element.AnchoredPosition);
        stage.Host.Run(0.3);
        // The second run starts while the element is still away from home, so home must not be
        // read again from its current position. The 0.85 s cover the 0.1 s delay and the slide
        // itself.
        slide.StartRoutine(slide.Animate());
        stage.Host.Run(0.85);

        Assert.Equal(new Vector2(120, -40), element.AnchoredPosition);
    }

    /// <summary>
    /// One axis is replaced by the edge and the other keeps its home value of 120 or 300.
    /// </summary>
    [Theory]
    [InlineData(ElementPositionAppearAnimationDirection.Top, 120, 5000)]
    [InlineData(ElementPositionAppearAnimationDirection.Bot, 120, -5000)]
    [InlineData(ElementPositionAppearAnimationDirection.Left, -5000, 300)]
    [InlineData(ElementPositionAppearAnimationDirection.Right, 5000, 300)]
    public void A_slide_starts_at_a_fixed_edge_and_a_bare_one_moves_its_own_node_from_the_top_in_the_usual_time(
        ElementPositionAppearAnimationDirection from, float startX, float startY)
    {
        using var stage = new Stage();
        var element = stage.Root.AddChild(new Node { AnchoredPosition = new Vector2(120, 300) });

        // Coming from the top is what a slide does unset, so that row adds one bare.
        var slide = from == ElementPositionAppearAnimationDirection.Top
            ? element.Add<ElementPositionAppearAnimation>()
            : ElementPositionAppearAnimation.Attach(element, from);

        slide.StartRoutine(slide.Animate());
        Assert.Equal(new Vector2(startX, startY), element.AnchoredPosition);
        // Still away at 0.65 s and home at 0.75 s, which pins the default duration between the
        // two.
        stage.Host.Run(0.65);
        Assert.NotEqual(new Vector2(120, 300), element.AnchoredPosition);
        stage.Host.Run(0.1);

        Assert.Equal(new Vector2(120, 300), element.AnchoredPosition);
    }

    private static T Show<T>(T widget) where T : Component
    {
        Scenes.Persistent.Add(Ui.Stack(widget).Attach(new Canvas { SortOrder = 100 }).Node);
        return widget;
    }
}
