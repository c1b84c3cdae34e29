/*
 * Attaches scroll animations to a long one-column list and checks offsets after measured time.
 * List builds the same geometry for the tests, and Content reaches the moving node, either to read
 * its position or to push it as an outside force would. The grid variant is aimed at an element,
 * while the custom one takes a function that returns the target offset.
 */
using Loftwick.Engine.UI;
using Loftwick.Game.Presentation;
using static Loftwick.Game.Presentation.ScrollRectangleAnimation;

namespace Loftwick.Tests.Presentation;

/// <summary>A list that scrolls by itself, and gives way to the player.</summary>
public sealed class ScrollAnimationTests
{
    /// <summary>
    /// A row takes 300 plus 20 spacing, so element 3 starts at 3 × 320 = 960. Content anchored at
    /// the bottom moves the other way, which flips the sign of its position but not of Offset.
    /// </summary>
    [Theory]
    [InlineData(1, 960)]
    [InlineData(0, -960)]
    public void A_grid_scrolls_to_a_row_in_the_time_given_from_either_end(float anchorY, float endY)
    {
        using var bench = new WidgetBench();
        var scroll = bench.Show(Attach<ScrollRectAnimationForGridLayout>(List(anchorY), ScrollDirection.Auto, AnimationSpeedMode.LerpFprDuration));

        scroll.ScrollToElementForDuration(3, 1);
        bench.Game.Run(0.5);
        Assert.Equal(480, scroll.Offset, tolerance: 0.1f);
        // 0.5 + 0.55 passes the one second given; by then the component must have disabled itself.
        bench.Game.Run(0.55);

        Assert.Equal((endY, false), (Content(scroll).AnchoredPosition.Y, scroll.Enabled));
    }

    [Fact]
    public void A_scroll_given_no_time_jumps_and_one_given_a_speed_moves_that_many_pixels_a_second()
    {
        using var bench = new WidgetBench();
        var scroll = bench.Show(Attach<ScrollRectAnimationForGridLayout>(List(), ScrollDirection.Up, AnimationSpeedMode.LerpFprDuration));

        scroll.ScrollToElementForDuration(2, 0);
        // Element 2 lies at 2 × 320 = 640, reached before any frame has run. Animating is checked
        // only after the next step.
        Assert.Equal(640, scroll.Offset);
        bench.Game.Host.Step();
        Assert.False(scroll.Animating);

        // Speed is in pixels per second, even in the duration mode: one second at 3 moves from 640
        // to 643, far short of the row at 960.
        scroll.ScrollToElementBySpeed(3, 3);
        bench.Game.Run(1);
        Assert.Equal(643, scroll.Offset, tolerance: 0.1f);
    }

    /// <summary>
    /// In one frame, 1000 pixels yield 16.667, about 1.7 percent; 100 yield 3.3 percent; 5 yield
    /// over half. The last single pixel is covered at once, which ends the animation.
    /// </summary>
    [Theory]
    [InlineData(1000, 16.667f, true)]
    [InlineData(100, 3.300f, true)]
    [InlineData(5, 2.778f, true)]
    [InlineData(1, 1, false)]
    public void Easing_out_covers_a_share_of_the_way_that_grows_near_the_end(float distance, float firstFrame, bool goesOn)
    {
        using var bench = new WidgetBench();
        var scroll = bench.Show(Attach<ScrollRectAnimationCustom>(List(), ScrollDirection.Up, AnimationSpeedMode.PortionPerSecond));

        scroll.SetOffsetFunction(() => distance);
        bench.Game.Host.Step();

        Assert.Equal(firstFrame, scroll.Offset, tolerance: 0.01f);
        Assert.Equal(goesOn, scroll.Animating);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_or_the_wheel_stops_the_animation(bool press)
    {
        using var bench = new WidgetBench();
        var scroll = bench.Show(Attach<ScrollRectAnimationForGridLayout>(List(), ScrollDirection.Up, AnimationSpeedMode.LerpFprDuration));
        scroll.ScrollToElement(5);
        // The wheel acts where the pointer is, so the pointer must be over the list first.
        bench.Game.Host.MovePointer(scroll.Node.WorldRect.Center);

        if (press)
            bench.Game.Host.Press(scroll.Node.WorldRect.Center);
        else
            bench.Game.Host.Wheel(-1);

        Assert.False(scroll.Animating);
    }

    [Fact]
    public void A_contested_animation_gives_up_without_spoiling_the_next()
    {
        using var bench = new WidgetBench();
        var scroll = bench.Show(
            Attach<ScrollRectAnimationCustom>(List(), ScrollDirection.Up, AnimationSpeedMode.PortionPerSecond, 4, skipFirst: true));
        // With skipFirst the first target is reached within one frame, though easing would have
        // covered only a small part of 500.
        scroll.SetOffsetFunction(() => 500);
        bench.Game.Host.Step();
        Assert.Equal((500, false), (scroll.Offset, scroll.Animating));

        scroll.SetOffsetFunction(() => 2000);
        for (var i = 0; i < 4; i++)
        {
            Assert.True(scroll.Animating);
            // Moving the content between frames imitates something else fighting over it. The
            // animation must last through four such frames and then give up with an error.
            Content(scroll).AnchoredPosition += new Vector2(0, 7);
            bench.Game.Host.Step();
        }

        bench.Game.ExpectError("contested");
        // One more push precedes the new scroll, which must still reach 0 exactly: the earlier
        // contest may not count against it.
        Content(scroll).AnchoredPosition += new Vector2(0, 7);
        scroll.SetOffsetFunction(() => 0);
        bench.Game.RunUntil(() => !scroll.Animating);
        Assert.Equal(0, scroll.Offset);
    }

    private static Node Content(Component scroll) => scroll.Node.Children[0];

    private static ScrollView List(float anchorY = 1)
    {
        var view = WidgetBench.Box(400, 800);
        // Anchors and pivot share one end, so the resting position is 0 there. The content is 4000
        // high in an 800 high view, which leaves 3200 to scroll, more than any target used here.
        var end = new Vector2(0.5f, anchorY);
        var content = view.AddChild(new Node { AnchorMin = end, AnchorMax = end, Pivot = end, SizeDelta = new Vector2(400, 4000) });
        content.Add(new GridLayout { CellSize = new Vector2(400, 300), Spacing = new Vector2(0, 20) });
        return view.Add(new ScrollView { Content = content });
    }
}
