/*
 * Drives list views through their captions, as a user would, and then checks the lists, the
 * selection or the captions left on screen. Show draws one or more lists from a lambda; clicks
 * open organise mode, select rows, and move, cut, copy, sort or delete them. Lists drawn by one
 * lambda can pass rows through a shared buffer, which is how a cut or copy reaches the second
 * list. Captions repeat across rows and lists, so a click can take an index to say which is meant.
 */
using System.Globalization;
using Loftwick.Engine.Immediate;
using Loftwick.Library.Cfg;
using Loftwick.Library.Inspector;
using Loftwick.Tools;

namespace Loftwick.Tests.Library;

/// <summary>Moving, cutting and pasting the rows of a list.</summary>
public sealed class OrganiseModeTests : CollectionViewFixture
{
    private const string Remove = "Remove element from this collection";

    [Fact]
    public void Rows_are_moved_and_a_cut_arrives_last_first()
    {
        var (from, to) = (Items("a", "b", "c"), Items());
        var gui = Show(() => "From".edit_List(from) | "To".edit_List(to));

        gui.Click(Organise);
        gui.Click("Move down");
        Assert.Equal("b a c", Names(from));

        gui.Click("Select All");
        gui.Click("Cut selected elements");
        // From is in organise mode already, so this click opens To. The cut of b a c is then added
        // from its last row back, giving c a b.
        gui.Click(Organise);
        ClickStartingWith(gui, "Try Move");

        Assert.Equal(("", "c a b"), (Names(from), Names(to)));
        Assert.False(gui.Shows("Clean buffer"));
    }

    [Fact]
    public void A_cut_follows_its_elements_through_changes_of_the_source_and_a_failed_move()
    {
        var (from, meta) = (Items("a", "b", "c", "d"), new CollectionMetaData("From"));
        List<Item> to = [from[1]];
        var gui = Show(() => meta.edit_List(from) | "To".edit_List(to));
        gui.Click(Organise);
        Array.ForEach([0, 1, 2], index => meta.SetIsSelected(index, true));
        gui.Click("Cut selected elements");

        // The cut took a, b and c at indices 0 to 2; now c is gone and new stands at 0. The paste
        // must go by object, since going by index would move new as well.
        from.RemoveAt(2);
        from.InsertRange(0, Items("new"));
        gui.Click(Organise);
        ClickStartingWith(gui, "Try Move");
        Assert.Equal(("new b d", "b a"), (Names(from), Names(to)));
        ExpectErrors("Couldn't add some of the elements");

        // Only b, refused because To already held the same object, is still in the buffer, so this
        // try moves it alone.
        gui.Click(() => gui.After("Allow Duplicants", GuiKind.Toggle));
        ClickStartingWith(gui, "Try Move");
        Assert.Equal(("new d", "b a b"), (Names(from), Names(to)));
    }

    [Fact]
    public void The_selection_follows_moves_and_sorts_and_ends_with_a_removal()
    {
        var list = new[] { 3, 1, 2, 4 }.Select(number => new Ranked { IndexForInspector = number }).ToList();
        var meta = new CollectionMetaData("Ranks");
        var gui = Show(() => meta.edit_List(list));
        gui.Click(Organise);

        // The selection belongs to the element 3 and not to the row: 3 1 2 4 becomes 1 3 2 4 with
        // index 1 selected, the sort takes it to index 2, and the delete leaves 1 2 4.
        meta.SetIsSelected(0, true);
        gui.Click("Move down");
        Assert.Equal([1], meta.GetSelectedElements());

        gui.Click("Sort Ascending");
        gui.Click("Delete 1 Selected");
        gui.Click("YES");
        gui.Click("Sort Descending");
        Assert.Equal([4, 2, 1], list.Select(ranked => ranked.IndexForInspector));

        gui.Click("Select All");
        gui.Click(Remove);
        Assert.Empty(meta.GetSelectedElements());
    }

    [Fact]
    public void A_list_keeps_its_selection_from_one_time_in_organise_mode_to_the_next()
    {
        var (kept, plain, meta) = (Items("a", "b"), Items("c", "d", "e"), new CollectionMetaData("Kept"));
        var gui = Show(() => meta.edit_List(kept) | "Plain".edit_List(plain));

        // One list is drawn from a kept CollectionMetaData and the other from a bare label; both
        // must remember. Finishing after a round brings both Organise captions back, so index 1
        // means the second list.
        foreach (var (nth, selected) in new[] { (0, "Delete 2 Selected"), (1, "Delete 3 Selected") })
        {
            gui.Click(Organise, nth);
            gui.Click("Select All");
            gui.Click("Finish moving");
            gui.Click(Organise, nth);
            Assert.True(gui.Shows(selected));
            gui.Click("Finish moving");
        }
    }

    /// <summary>
    /// Reversing an ascending sort would bring the empty slot to the front, which the second case
    /// rules out.
    /// </summary>
    [Theory]
    [InlineData("Sort Ascending", "1 2 3 -")]
    [InlineData("Sort Descending", "3 2 1 -")]
    public void A_sort_puts_empty_slots_last_whichever_way_it_goes(string button, string order)
    {
        List<Ranked?> list = [new() { IndexForInspector = 2 }, null, new() { IndexForInspector = 3 }, new() { IndexForInspector = 1 }];
        var gui = Show(() => "Ranks".edit_List(list));
        gui.Click(Organise);

        gui.Click(button);

        Assert.Equal(order, string.Join(" ", list.Select(ranked => ranked?.IndexForInspector.ToString(CultureInfo.InvariantCulture) ?? "-")));
    }

    [Fact]
    public void A_pasted_copy_keeps_its_class_and_an_unrelated_one_is_refused()
    {
        // Ranked derives from Item and fits To; Coat does not and is dropped, so one element
        // arrives. Item has no stars, so the 5 shows that the copy was made as a Ranked.
        List<object> from = [new Ranked { name = "top", stars = 5 }, new Coat()];
        var to = Items();
        var gui = Show(() => "From".edit_List(from) | "To".edit_List(to));

        gui.Click(Organise);
        gui.Click("Select All");
        gui.Click("Copy selected elements");
        gui.Click(Organise);
        ClickStartingWith(gui, "Try Add Deep Copy");

        var copy = Assert.IsType<Ranked>(Assert.Single(to));
        Assert.Equal(("top", 5), (copy.name, copy.stars));
        Assert.NotSame(from[0], copy);
        Assert.False(gui.Shows("Delete 1 Selected"), "The selection belongs to the other list.");
    }

    [Fact]
    public void Engine_objects_are_nulled_then_cleaned_up_and_pasted_by_reference()
    {
        Node kept = new("Kept"), destroyed = new("Destroyed");
        // A destroyed node is still a non-null reference in the list, yet the clean-up must take
        // it along with the slot set to null, which leaves kept alone.
        List<Node?> nodes = [new("Nulled"), kept, destroyed];
        destroyed.DestroyImmediate();
        var gui = Show(() => "Nodes".edit_List_UObj(nodes));

        gui.Click(Organise);
        gui.Click("Null this element.");
        gui.Click("Remove all null elements");
        gui.Click("Select All");
        gui.Click("Copy selected elements");
        gui.Click("Try duplicate selected items");
        Assert.Equal([kept], nodes);

        gui.Click(() => gui.After("Allow Duplicants", GuiKind.Toggle));
        gui.Click("Try duplicate selected items");
        Assert.Equal([kept, kept], nodes);
    }

    [Fact]
    public void A_row_switches_to_another_listed_class()
    {
        List<Garment> list = [new Coat()];
        var gui = Show(() => "Wardrobe".edit_List(list));

        gui.Click(Organise);
        gui.Click(">Coat [Show]");
        gui.Click("1: Scarf");

        Assert.IsType<Scarf>(list[0]);
    }

    [Fact]
    public void A_value_copied_from_one_row_is_pasted_into_another()
    {
        var meta = new CollectionMetaData("Rows", showCopyPasteOptions: true);
        List<Color> colours = [Color.Red, Color.White];
        List<CfgData> data = [new("a|1_1"), default];
        var items = Items("a", "b");
        var second = items[1];
        var gui = Show(() => meta.edit_List(colours) | meta.edit_List(data) | meta.edit_List(items));

        // The three lists have two rows each, so Copy buttons 4, 2 and 0 are their first rows,
        // taken from the bottom list up. Paste index 1 is then the second row of the list that was
        // copied from.
        foreach (var firstRow in (int[])[4, 2, 0])
        {
            gui.Click("Copy", firstRow);
            ClickStartingWith(gui, "Paste ", 1);
        }

        Assert.Equal((Color.Red, "a|1_1", "a", 3), (colours[1], data[1].ToString(), second.name, Reports));
        Assert.Same(second, items[1]);
    }

    [Fact]
    public void A_list_pasted_over_another_keeps_its_identity_and_takes_the_copied_elements_alone()
    {
        var meta = new CollectionMetaData("Rows", showCopyPasteOptions: true);
        List<List<int>> rows = [[1, 2], [3]];
        var second = rows[1];
        var gui = Show(() => meta.edit_List(rows));

        gui.Click("Copy", 0);
        ClickStartingWith(gui, "Paste ", 1);

        Assert.Same(second, rows[1]);
        Assert.Equal([1, 2], rows[1]);
    }

    /// <summary>
    /// Finds a full caption by its start, for captions whose tail varies, and then clicks the nth
    /// control with exactly that caption. First throws when nothing matches, which fails the test
    /// at the click.
    /// </summary>
    private static void ClickStartingWith(InspectorDriver gui, string start, int nth = 0) =>
        gui.Click(gui.Captions.First(caption => caption.StartsWith(start, StringComparison.Ordinal)), nth);

    private sealed class Ranked : Item, IGotIndex
    {
        public int stars;

        public int IndexForInspector { get; set; }
    }

    /// <summary>
    /// The order here matches the numbers in the row's menu, counted from zero: Scarf comes second
    /// and is offered as 1.
    /// </summary>
    [DerivedList(typeof(Coat), typeof(Scarf))]
    private abstract class Garment;

    private sealed class Coat : Garment;

    private sealed class Scarf : Garment;
}
