/*
 * Binds items to grids, fixed lists and scrolling tables, then looks at which nodes are active and
 * what they carry. The tests rebind, scroll, hide or resize the same widget, because reuse goes
 * wrong only from the second use on. Cell names give the index of the item shown.
 */
using Loftwick.Engine.UI;
using Loftwick.Game.Presentation;
using R3;

namespace Loftwick.Tests.Presentation;

/// <summary>Lists and grids that reuse their cells.</summary>
public sealed class ListWidgetTests
{
    [Fact]
    public void A_grid_hands_the_same_nodes_out_in_the_same_order()
    {
        using var bench = new WidgetBench();
        var grid = bench.Show(GridView.Attach(WidgetBench.Box(), WidgetBench.Box()));

        var first = Bind(5);
        // Bind(3) runs before the children are enumerated, so the active ones are those left by
        // this binding.
        Assert.Equal(Bind(3), grid.Node.Children.Where(child => child.ActiveSelf));
        Assert.Equal(first, Bind(5));
        // Five children in total: binding five, three and five again created no further nodes.
        Assert.Equal(first, grid.Node.Children);

        List<Node> Bind(int count)
        {
            List<Node> filled = [];
            grid.Bind(Enumerable.Range(0, count), (_, node) => filled.Add(node));
            return filled;
        }
    }

    [Fact]
    public void A_fixed_list_drops_surplus_items_and_skips_a_destroyed_element()
    {
        using var bench = new WidgetBench();
        var row = new Node("Rewards");
        for (var i = 0; i < 3; i++)
            row.AddChild(new Node());

        var list = bench.Show(FlexibleObjectList.Attach(row));
        // The row has three elements, so "d" is dropped, and null clears the list like an empty
        // one. Each Bind reads the names before the next one overwrites them.
        Assert.Equal(("abc", "a", ""), (Bind(["a", "b", "c", "d"]), Bind(["a"]), Bind(null)));

        list.Elements[1].DestroyImmediate();
        // "b" belongs to the destroyed element and is lost; "c" stays on element 2 instead of
        // moving up.
        Assert.Equal("ac", Bind(["a", "b", "c"]));
        bench.Game.ExpectError("View element 1 of flexibe list Rewards was destroyed");

        string Bind(string[]? items)
        {
            list.Bind(items, (item, node) => node.Name = item);
            return string.Concat(list.Node.Children.Where(child => child.ActiveSelf).Select(child => child.Name));
        }
    }

    [Fact]
    public void A_recycled_cell_hears_only_for_its_new_item_and_the_table_reopens_at_the_top()
    {
        using var bench = new WidgetBench();
        var table = bench.Show(WidgetBench.Box(400, 300).Add<UniversalTable>());
        var ping = new Subject<Unit>();
        List<int> heard = [];
        table.Bind([.. Enumerable.Range(0, 100)], WidgetBench.Box(400, 120).Add<Cell>(), (item, cell) =>
            cell.Collector.Add(ping.Subscribe(_ => heard.Add(item))));

        table.Scroller.ScrollPosition = 6000;
        ping.OnNext(Unit.Default);
        // Cells are 120 high, so 6000 / 120 = 50 is the top item, and a 300 high view reaches into
        // 52. Subscriptions made for items 0 to 2 must be gone, or they would be heard too.
        Assert.Equal([50, 51, 52], heard.Order());

        table.Node.SetActive(false);
        table.Node.SetActive(true);
        Assert.Equal(["0", "1", "2"], CellNames(table));
    }

    [Fact]
    public void Items_size_their_own_cells_also_after_a_resize()
    {
        using var bench = new WidgetBench();
        var table = bench.Show(WidgetBench.Box(400, 350).Add<UniversalTableDrivenSize>());
        List<CareerCellViewData> items = [.. Enumerable.Range(0, 9).Select(index => new CareerCellViewData(index, new()) { SizeHeight = 300 })];

        table.BindDrivenSize(items, WidgetBench.Box(400, 10).Add<Cell>(), null);
        table.ResizeScroller();
        bench.Game.Host.Step();

        Assert.Equal(["0", "1"], CellNames(table));
        // Nine items of 300 make 2700, less the 350 high view gives 2350. The template's own
        // height of 10 must not count.
        Assert.Equal((0, 2350), (table.Scroller.ScrollPosition, table.Node.Get<ScrollView>()!.MaxOffset));
    }

    /// <summary>
    /// The names are sorted as text, which suits the single digits used here; "10" would come
    /// before "2".
    /// </summary>
    private static IEnumerable<string> CellNames(UniversalTable table) => table.Node.GetAllInChildren<Cell>().Select(cell => cell.Name).Order();

    private sealed class Cell : UniversalTableCellView<int>;
}
