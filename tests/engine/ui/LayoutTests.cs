/*
 * Builds small node trees on a Stage, lets the host run a frame and checks the sizes and positions
 * that the layout components produce. Changes normally take effect in stage.Host.Step, while
 * Layout.RebuildNow applies them to one tree at once; both ways are covered. Two further tests
 * guard the cost of idle frames and a layout call made from inside a running rebuild. Expected
 * numbers follow from padding, spacing and preferred sizes, so a change to any of these in a test
 * means working them out anew.
 */
using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;
using SkiaSharp;

namespace Loftwick.Tests.Engine;

/// <summary>Rows, columns and grids, and what a still scene costs.</summary>
public sealed class LayoutTests
{
    /// <summary>
    /// At 700, padding and spacing take 40 and the fixed box 100, leaving 560. The preferred 200
    /// leave 360 spare, split 5 to 13 into 100 and 260, hence 200 and 360. At 240 just 100 are
    /// left, so both shrink to 50.
    /// </summary>
    [Theory]
    [InlineData(700, 200, 360)]
    [InlineData(340, 100, 100)]
    [InlineData(240, 50, 50)]
    public void A_row_shares_spare_room_by_flexibility_and_shortage_down_to_the_minimum(float width, float first, float second)
    {
        using var stage = new Stage();
        var row = stage.Box(0, 0, width, 100).Add(new HorizontalLayout { Padding = 10, Spacing = 10, CrossAlign = Align.Center }).Node;
        stage.Box(0, 0, 100, 40, row);
        stage.Box(0, 0, 0, 0, row).Add(new LayoutElement { PreferredWidth = 100, FlexibleWidth = 5 });
        stage.Box(0, 0, 0, 0, row).Add(new LayoutElement { PreferredWidth = 100, FlexibleWidth = 13 });
        // Neither this inactive box nor the ignored one below may take room or spacing.
        stage.Box(0, 0, 500, 0, row).SetActive(false);
        stage.Box(0, 0, 500, 0, row).Add(new LayoutElement { IgnoreLayout = true });

        stage.Host.Step();

        Assert.Equal(new Rect(10, 30, 100, 40), row.Children[0].WorldRect);
        Assert.Equal([first, second], [row.Children[1].Size.X, row.Children[2].Size.X]);
        Assert.Equal(width - 10, row.Children[2].WorldRect.XMax);
    }

    [Fact]
    public void Fitted_columns_follow_their_wrapped_text_up_and_down_within_the_frame()
    {
        using var stage = new Stage();
        var outer = stage.Box(0, 0, 220, 0).Add(new VerticalLayout { Padding = 10 }).Node;
        outer.Add(new ContentFitter { FitHeight = true });
        var inner = outer.AddChild(new Node()).Add<VerticalLayout>().Node;
        var label = inner.AddChild(new Node()).Add(new Label { Text = "Breaking Things", FontSize = 40, Wrap = true });

        float HeightAfter(Action change)
        {
            change();
            stage.Host.Step();
            return outer.Size.Y;
        }

        Assert.Equal(120, HeightAfter(() => { }));
        Assert.Equal(70, HeightAfter(() => label.Text = "Short"));
        Assert.Equal(100, HeightAfter(() => stage.Box(0, 0, 10, 30, inner)));
        Assert.Equal(50, HeightAfter(() => label.Node.Destroy()));

        inner.Children[0].SizeDelta = new Vector2(10, 80);
        Layout.RebuildNow(outer);
        Assert.Equal(100, outer.Size.Y);
    }

    [Theory]
    [InlineData(false, 60, 0)]
    [InlineData(true, 0, 60)]
    public void A_grid_fills_rows_and_centres_the_last(bool startAtBottom, float firstY, float lastY)
    {
        using var stage = new Stage();
        // Two cells and a gap fill the 210 exactly, so the third is alone in its row at (210 -
        // 100) / 2 = 55.
        var grid = stage.Box(0, 0, 210, 110).Add(new GridLayout { CellSize = new(100, 50), Spacing = new(10), StartAtBottom = startAtBottom }).Node;
        var cells = Enumerable.Range(0, 3).Select(_ => grid.AddChild(new Node())).ToList();

        stage.Host.Step();

        Assert.Equal([new(0, firstY), new(110, firstY), new(55, lastY)], cells.Select(cell => cell.WorldRect.Min));
    }

    [Fact]
    public void A_still_scene_of_two_thousand_nodes_costs_no_layout_and_no_allocation()
    {
        using var stage = new Stage();
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var list = stage.Box(0, 0, 1080, 1920).Add<VerticalLayout>().Node;
        for (var i = 0; i < 500; i++)
        {
            var row = list.AddChild(new Node()).Add<HorizontalLayout>().Node;
            stage.Box(0, 0, 50, 50, row).Add(new Image { Sprite = InlineSprites.Find("coin") });
            row.AddChild(new Node()).Add(new Label { Text = $"Row {i} <sprite name=gem>" });
            stage.Box(0, 0, 50, 50, row).Add<Button>();
        }

        void Frames()
        {
            for (var i = 0; i < 12; i++)
            {
                stage.Host.Step();
                Screen.Draw(surface);
            }
        }

        stage.Host.MovePointer(new Vector2(20, 1000));
        // Warms up caches and finishes pending layout, so the second round measures idle frames
        // only.
        Frames();
        var (rebuilds, bytes) = (Layout.RebuildCount, GC.GetAllocatedBytesForCurrentThread());
        Frames();

        // Read first, because an assertion may itself allocate on this thread.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);
        Assert.Equal(rebuilds, Layout.RebuildCount);
    }

    [Fact]
    public void A_size_hook_may_lay_out_at_once_in_the_middle_of_a_rebuild()
    {
        using var stage = new Stage();
        var other = stage.Box(0, 0, 100, 100).Add<VerticalLayout>().Node;
        var row = stage.Box(0, 0, 300, 100).Add<HorizontalLayout>().Node;
        var child = row.AddChild(new Node());
        child.Add(new LayoutElement { FlexibleWidth = 1 });
        child.Add(new Impatient(other));

        stage.Host.Step();

        Assert.Equal(new Vector2(300, 100), child.Size);
        Assert.Empty(stage.Host.Failures);
    }

    private sealed class Impatient(Node other) : Component
    {
        protected override void OnSizeChanged()
        {
            // Runs while the row that resized this component's node is still being laid out, so
            // both calls re-enter the layout.
            Layout.RebuildNow(other);
            Layout.Flush();
        }
    }
}
