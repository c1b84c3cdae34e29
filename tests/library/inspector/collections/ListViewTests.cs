/*
 * Exercises paging, searching, entering and changing of lists and arrays. A test usually draws the
 * list with Show, acts through captions, and compares Fields, the texts of the fields in drawing
 * order, with the rows it expects. An open search adds its own field, so it appears among them.
 * Page start and entered element live in CollectionMetaData, in a ref local or, when neither is
 * given, with the inspector, while the search lives in vexi.defaultSearchData. Changes made to a
 * list directly need a Host.Step before the rows are read.
 */
using Loftwick.Engine.Immediate;
using Loftwick.Library.Cfg;
using Loftwick.Library.Inspector;
using Loftwick.Tools;

namespace Loftwick.Tests.Library;

/// <summary>Paging, searching and editing a list in the inspector.</summary>
public sealed class ListViewTests : CollectionViewFixture
{
    private const string Next = "To next elements of the list. ";
    private const string Classes = "Instantiate Class Options";

    /// <summary>
    /// Eleven elements still fit on one page, while a twelfth brings the size down to 8. For 23,
    /// pages of 8 leave 7 for the last one, where 9 would leave 5 and 10 would leave 3.
    /// </summary>
    [Theory]
    [InlineData(9, 10)]
    [InlineData(11, 11)]
    [InlineData(12, 8)]
    [InlineData(17, 9)]
    [InlineData(23, 8)]
    [InlineData(31, 10)]
    public void A_short_list_gets_the_page_size_that_fills_its_last_page_best(int count, int size) =>
        Assert.Equal(size, vexi.collectionInspector.GetOptimalSectionFor(count));

    /// <summary>
    /// Fifteen elements give pages of eight, 0 to 7 and 7 to 14, so row 7 stands on both as a point
    /// of reference. Seven elements remain after the first page, hence "+ 7".
    /// </summary>
    [Fact]
    public void Pages_overlap_by_a_row_and_come_back_when_the_list_shrinks()
    {
        var (list, meta) = (Numbered(15), new CollectionMetaData("Stock"));
        var gui = Show(() => meta.edit_List(list));
        AssertRows(0, 7);
        Assert.True(gui.Shows("+ 7") && gui.Shows("Stock [15]"));

        gui.Click(Next);
        AssertRows(7, 14);
        Assert.True(gui.Shows(".. 6; ") && !gui.Shows(Next));

        // Five elements remain, so the start at 7 lies past the end and has to return to 0. Moving
        // between pages is not reported as a change.
        list.RemoveRange(5, 10);
        Host.Step();
        AssertRows(0, 4);
        Assert.Equal((0, 0), (meta.listSectionStartIndex, Reports));
    }

    /// <summary>
    /// As pages share a row, a step is the size less one: a size of 1 would stay in place and 0
    /// would go backwards. With two rows, the page moves from 0 and 1 to 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_page_size_below_two_rows_is_taken_as_two_so_that_the_pages_move_on(int size)
    {
        var (list, meta) = (Numbered(5), new CollectionMetaData("Stock") { useOptimalShowRange = false, itemsToShow = size });
        var gui = Show(() => meta.edit_List(list));
        AssertRows(0, 1);

        gui.Click(Next);
        AssertRows(1, 2);
    }

    /// <summary>
    /// Setting the index inside the loop names the last row done, not the next one: 12 after row 8
    /// continues with n13 and skips 9 to 12.
    /// </summary>
    [Fact]
    public void A_row_moves_the_page_on_through_the_index_and_a_page_left_early_keeps_its_start()
    {
        var (list, meta) = (Numbered(15), new CollectionMetaData("Stock") { listSectionStartIndex = 7 });
        var (drawn, stopEarly) = (new List<string?>(), false);
        var gui = Show(() =>
        {
            drawn.Clear();
            foreach (var item in vexi.collectionInspector.InspectionIndexes(list, meta))
            {
                drawn.Add(item.name);
                item.name.nl();
                if (stopEarly)
                    break;

                if (vexi.InspectedIndex == 8)
                    vexi.collectionInspector.Index = 12;
            }

            return false;
        });
        Assert.Equal(["n7", "n8", "n13", "n14"], drawn);

        stopEarly = true;
        // The pass is left after its first row, before the loop reaches its end, and the start in
        // the metadata is still 7 afterwards.
        gui.Click("To previous elements of the list. ");
        Assert.Equal(["n7"], drawn);
        Assert.Equal(7, meta.listSectionStartIndex);
    }

    /// <summary>
    /// The page has to be remembered without metadata. Adding moves the view to the end, so that
    /// the new rows are visible, and the second one gets a number to keep the names apart.
    /// </summary>
    [Fact]
    public void A_list_without_metadata_pages_and_shows_what_was_added()
    {
        var list = Numbered(20);
        var gui = Show(() => "Stock".edit_List(list));

        gui.Click("To Last element");
        AssertRows(10, 19);
        gui.Click("To previous elements of the list. ");
        AssertRows(0, 9);

        gui.Click(AddElement);
        gui.Click(AddElement);
        Assert.Equal(["n19", "New Item", "New Item1"], Fields[^3..]);
        gui.Click("To First element");
        AssertRows(0, 9);
    }

    /// <summary>
    /// The point separates words, and their order does not matter: "Coin of Gold" matches, while
    /// "Gold" lacks the second word. The other list keeps its rows.
    /// </summary>
    [Fact]
    public void A_search_wants_every_word_and_filters_only_its_own_list_while_it_is_open()
    {
        var (purse, shelf) = (Items("Gold", "Coin of Gold", "Tin"), Items("Gold coin", "Book", "Lamp"));
        purse[2].price = 7;
        var gui = Show(() => "Purse".edit_List(purse) | "Shelf".edit_List(shelf));

        Search(gui, "Purse", "gold.coin");
        Assert.Equal(["gold.coin", "Coin of Gold", "Gold coin", "Book", "Lamp"], Fields);

        // Opening the second list's search takes the typed text along and releases the first list,
        // so one search is open at a time.
        gui.Click("Serch Shelf");
        Assert.Equal(["Gold", "Coin of Gold", "Tin", "gold.coin", "Gold coin"], Fields);

        Host.PressKey(Key.Up);
        Host.Step();
        Assert.Equal(["Gold", "Coin of Gold", "Tin", "Gold coin", "Book", "Lamp"], Fields);

        gui.Click("Serch Purse");
        // The name gives "tin" and the price gives "7", so words may match different parts of an
        // element. The range then cuts off the three rows of the shelf.
        gui.Fill(Field(0), "tin 7");
        Assert.Equal(["tin 7", "Tin"], Fields[..^3]);
    }

    /// <summary>
    /// The first ten elements are examined, which leaves index 10 as the next unchecked one. The
    /// next page repeats n9 and must still reach n10, the last. Adding under the search's name then
    /// closes the search.
    /// </summary>
    [Fact]
    public void A_search_examines_a_page_at_a_time_and_reaches_a_match_in_the_last_element()
    {
        var list = Numbered(11);
        var gui = Show(() => "Stock".edit_List(list));

        Search(gui, "Stock", "n");
        Assert.Equal(10, vexi.defaultSearchData.UncheckedElement);

        gui.Click(Next);
        Assert.Equal(["n", "n9", "n10"], Fields);

        gui.Click(AddElement + " Named n");
        Assert.Equal(("n", null), (list[^1].name, vexi.defaultSearchData.FilteredList));
    }

    /// <summary>
    /// After the removal the later elements move down by one, so going on with the old index would
    /// skip one. The pass stops instead, and a later pass shows both that remain.
    /// </summary>
    [Fact]
    public void A_row_that_removes_its_element_while_searched_ends_the_page_at_itself()
    {
        var list = Items("a1", "a2", "a3");
        list.ForEach(item => item.problem = "worn");
        (vexi.defaultSearchData.FilteredList, vexi.defaultSearchData.FilterByNeedAttention) = (list, true);
        List<List<string?>> passes = [];
        Show(() =>
        {
            // Each pass gets its own list, since one step may draw more than once.
            passes.Add([]);
            foreach (var item in vexi.collectionInspector.InspectionIndexes(list))
            {
                passes[^1].Add(item.name);
                if (item.name == "a1")
                    list.Remove(item);
            }

            return false;
        });
        Host.Step();

        Assert.Equal(["a1"], passes[0]);
        Assert.Equal(["a2", "a3"], passes[^1]);
    }

    /// <summary>
    /// The filter leaves only the troubled row beside the search field. Entering through the
    /// warning also records the element as previously inspected, but only the edited price counts
    /// as a report.
    /// </summary>
    [Fact]
    public void Warnings_can_be_filtered_for_and_lead_into_their_element()
    {
        var (list, meta) = (Items("a", "b", "c"), new CollectionMetaData("Stock"));
        list[1].problem = "Too cheap";
        var gui = Show(() => meta.edit_List(list));

        gui.Click("Serch Stock");
        gui.Click("Toggle On/Off");
        Assert.Equal(["", "b"], Fields);

        gui.Click("Too cheap");
        Assert.Equal((1, 1, 0), (meta.inspectedElement, meta.previouslyInspectedElement, Reports));

        gui.Fill("Price", "5");
        gui.Click("Return to collection Stock->b [3]");
        Assert.Equal((5, -1, 1), (list[1].price, meta.inspectedElement, Reports));
    }

    /// <summary>
    /// Ints and strings are edited as copies, so the view must assign the result to the list's
    /// slot, both from a row and from an entered page.
    /// </summary>
    [Fact]
    public void An_edited_value_is_written_back_from_its_row_and_from_its_page()
    {
        var (numbers, texts) = (new List<int> { 1, 2 }, new List<string> { "old" });
        var inspected = 0;
        var gui = Show(() => "Numbers".edit_List(numbers) | "Texts".edit_List(texts, ref inspected));

        gui.Fill(Field(1), "9");
        gui.Fill(Field(2), "new");

        Assert.Equal([1, 9], numbers);
        Assert.Equal(["new"], texts);
    }

    /// <summary>
    /// The outer list and the entered shelf each have an inspected index. The caption with [12]
    /// belongs to the shelf's own list, so only that index goes to -1 and the outer page stays
    /// open.
    /// </summary>
    [Fact]
    public void A_list_on_an_entered_page_gets_its_own_return_button()
    {
        var shelves = new List<Shelf> { new() { inspected = 0 } };
        var inspected = 0;
        var gui = Show(() => "Shelves".edit_List(shelves, ref inspected));

        gui.Click("Return to collection[12] of Shelves");

        Assert.Equal((0, -1), (inspected, shelves[0].inspected));
    }

    /// <summary>
    /// The second shelf has no items and throws while its row is drawn. The row shows a log button,
    /// the third is still drawn, and the InList flag must be down again at the end, even after
    /// nested lists and an exception.
    /// </summary>
    [Fact]
    public void A_row_may_throw_or_draw_a_list_of_its_own_without_losing_the_rows_after_it()
    {
        var rows = new List<Shelf> { new(), new() { items = null }, new() { items = Items("last") } };

        var gui = Show(() => vexi.edit_List(rows));

        Assert.True(gui.Shows("Log") && gui.Shows("last"));
        Assert.False(VEXI_Styles.InList);
    }

    /// <summary>
    /// With neither a ref index nor metadata there is nothing to hold the entered element, so the
    /// click must not lead to a page that cannot be left.
    /// </summary>
    [Fact]
    public void A_list_with_nowhere_to_keep_its_entered_element_stays_on_its_rows()
    {
        var list = Items("a", "b");
        var gui = Show(() => "Stock".edit_List(list));

        gui.Click(Enter, nth: 1);
        Host.Step();

        Assert.True(!gui.Shows("Price") && gui.Shows("Stock"));
        Assert.Equal(["a", "b"], Fields);
    }

    /// <summary>
    /// Index 5 lies past a list of one, and index 0 past an empty list; both go to -1.
    /// </summary>
    [Fact]
    public void An_entered_element_that_is_gone_is_left_and_counts_as_a_change()
    {
        int inItems = 5, inNodes = 0;
        var (items, nodes) = (Items("a"), new List<Node>());
        var (first, second) = (false, false);

        // The |= keeps a change seen in any pass, because later passes find the index already at
        // -1 and have nothing to report. The single | makes sure that both lists are drawn.
        Show(() => (first |= vexi.edit_List(items, ref inItems).IgnoreChanges()) | (second |= "Nodes".edit_List_UObj(nodes, ref inNodes)));

        Assert.Equal((-1, -1, true, true), (inItems, inNodes, first, second));
    }

    /// <summary>
    /// An array cannot grow in place, so it is passed by ref and replaced. Removing the first of a,
    /// b, c leaves b c, moving up gives c b, and the price then goes to b in the second place.
    /// </summary>
    [Fact]
    public void An_array_is_made_grown_rearranged_and_entered()
    {
        Item[]? array = null;
        var inspected = -1;
        var gui = Show(() => "Slots".edit_Array(ref array, ref inspected));

        gui.Click("Init Array");
        foreach (var (index, name) in new[] { "a", "b", "c" }.Index())
        {
            gui.Click(AddElement);
            gui.Fill(Field(index), name);
        }

        // A removal replaces the array, which then is no longer the one in organise mode.
        gui.Click(Organise);
        gui.Click("Remove element from this collection");
        Assert.False(gui.Shows("Finish moving"));
        gui.Click(Organise);
        gui.Click("Move up");
        gui.Click("Finish moving");
        gui.Click(Enter, 1);
        gui.Fill("Price", "3");

        Assert.Equal(("c b", 3), (Names(array!), array![1].price));
    }

    /// <summary>
    /// Pet is abstract, so there is no plain add button, and the classes are offered only once the
    /// name is long enough: "R" is not, "Rex" is. Dog allows one per list and vanishes after use;
    /// Cat gets "Rex1" because the name is taken.
    /// </summary>
    [Fact]
    public void A_family_is_created_by_class_and_a_limited_class_only_once()
    {
        var pets = new List<Pet>();
        var gui = Show(() => "Pets".edit_List(pets));
        Assert.False(gui.Shows(AddElement));

        gui.Fill(Field(0), "R");
        Assert.False(gui.Shows(Classes));

        gui.Fill(Field(0), "Rex");
        gui.Click(Classes);
        gui.Click(() => gui.After("Dog", GuiKind.Button));
        Assert.False(gui.Shows("Dog"));
        gui.Click(() => gui.After("Cat", GuiKind.Button));

        Assert.Equal([(typeof(Dog), "Rex"), (typeof(Cat), "Rex1")], pets.Select(pet => (pet.GetType(), pet.name)));
    }

    /// <summary>
    /// Price is the only state a Pet encodes, so the 4 found on the new Dog is what was carried
    /// over from the Cat.
    /// </summary>
    [Fact]
    public void A_picked_class_replaces_the_object_and_takes_over_its_state()
    {
        Pet? pet = new Cat { price = 4 };
        var gui = Show(() => vexi.selectType(ref pet, new ElementData()));

        gui.Click(">Cat [Show]");
        gui.Click("1: Dog");

        Assert.Equal((4, 1), (Assert.IsType<Dog>(pet).price, Reports));
    }

    /// <summary>
    /// Both lists share the entered number, so opening one hides the other. The arrow goes straight
    /// to the only element, while the label opens the rows and leaves inspected at -1. Once
    /// entering is forbidden, an open list closes without a report.
    /// </summary>
    [Fact]
    public void A_closed_list_is_added_to_while_empty_and_leads_straight_to_its_only_element()
    {
        var (list, other) = (Items(), Items("x", "y"));
        int entered = -1, inspected = -1, inOther = -1;
        var canEnter = true;
        var gui = Show(() => "Stock".conditional_enter_List(canEnter, list, ref inspected, ref entered, 0).nl()
            | "Other".enter_List(other, ref inOther, ref entered, 1));
        Assert.True(gui.Shows("NO Stock") && gui.Shows("Other [2]"));

        gui.Click("+ NEW Stock");
        gui.Click("->New Item");
        Assert.True(gui.Shows("Price") && !gui.Shows("Other [2]"));

        gui.Click("Exit Stock [1]");
        gui.Click("Stock: New Item");
        Assert.Equal((0, -1), (entered, inspected));

        canEnter = false;
        Host.Step();
        Assert.Equal((-1, 0), (entered, Reports));
    }

    /// <summary>
    /// Both ends are included. The comparison covers each text field on the page, so it holds only
    /// while no search is open.
    /// </summary>
    private static void AssertRows(int first, int last) => Assert.Equal(Enumerable.Range(first, last - first + 1).Select(i => $"n{i}"), Fields);

    /// <summary>
    /// Types right after the click, so it relies on the search field taking the focus as it opens.
    /// The step lets the rows be drawn with the full text.
    /// </summary>
    private void Search(InspectorDriver gui, string label, string text)
    {
        gui.Click("Serch " + label);
        Host.Type(text);
        Host.Step();
    }

    public abstract class Pet : Item, IGotClassTag, ICfg
    {
        public string ClassTag => GetType().Name;

        public CfgEncoder Encode() => new CfgEncoder().Add("price", price);

        /// <summary>
        /// The key is not checked, which works because Encode writes a single entry.
        /// </summary>
        public void Decode(string key, CfgData data) => price = data.ToInt();
    }

    [TaggedType("cat", "Cat")]
    public sealed class Cat : Pet;

    [TaggedType("dog", "Dog", allowMultiplePerList: false)]
    public sealed class Dog : Pet;

    private sealed class Shelf : IVEXI, IVEXI_ListInspect
    {
        public List<Item>? items = Numbered(12);
        public int inspected = -1;

        public void Inspect() => vexi.edit_List(items, ref inspected);

        /// <summary>
        /// Throws from within a row when there are no items, whereas the entered page hands the
        /// null on to the list view.
        /// </summary>
        public void InspectInList(ref int edited, int index) => vexi.edit_List(items ?? throw new InvalidOperationException());
    }
}
