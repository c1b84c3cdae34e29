/*
 * Checks the captions around a collection: its count text, its header, the warnings that lead into
 * an element, and what a row says when its element is numbered, counted or missing. Two states
 * decide what is drawn: which collection is open, and which element in it is entered, with -1 for
 * none. Some tests hold them in captured locals and others in CollectionMetaData, and they check
 * both after each click because a click may set one and keep the other.
 */
using Loftwick.Engine.Immediate;
using Loftwick.Engine.Rendering;
using Loftwick.Library.Cfg;
using Loftwick.Library.Inspector;
using Loftwick.Tools;

namespace Loftwick.Tests.Library;

/// <summary>What a collection's header line and its rows say about the collection and its elements.</summary>
public sealed class HeaderAndRowTests : CollectionViewFixture
{
    /// <summary>
    /// A single element is named in place of its count, but once it is entered the plain count
    /// returns.
    /// </summary>
    [Theory]
    [InlineData(null, false, "Stock is NULL")]
    [InlineData(new string[0], false, "NO Stock")]
    [InlineData(new[] { "a", "b", "c", "d" }, false, "Stock [4]")]
    [InlineData(new[] { "Lamp" }, false, "Stock: Lamp")]
    [InlineData(new[] { "Lamp" }, true, "Stock [1]")]
    public void The_count_text_names_a_lone_element_unless_it_is_entered(string[]? names, bool entered, string text) =>
        Assert.Equal(text, "Stock".addCount(names is null ? null : Items(names), entered));

    [Fact]
    public void The_count_text_of_a_lone_empty_slot_says_so() =>
        Assert.Equal("Stock one Null Element", "Stock".addCount(new List<Item?> { null }));

    /// <summary>
    /// Five elements leave the header bare and a sixth brings the count. An entered element takes
    /// the count's place, while the return button carries it, and a click on that header also
    /// leaves the element.
    /// </summary>
    [Fact]
    public void A_header_counts_only_long_lists_and_names_the_entered_element()
    {
        var (list, inspected) = (Numbered(5), -1);
        var gui = Show(() => "Stock".edit_List(list, ref inspected));
        Assert.True(gui.Shows("Stock") && !gui.Shows("Stock [5]"));

        list.AddRange(Items("n5"));
        Host.Step();
        Assert.True(gui.Shows("Stock [6]"));

        inspected = 2;
        Host.Step();
        Assert.True(gui.Shows("Stock->n2") && gui.Shows("Return to collection [6]"));

        gui.Click("Stock->n2");
        Assert.Equal(-1, inspected);
    }

    [Fact]
    public void A_list_without_its_metadata_warns_in_its_header_and_in_place_of_its_rows()
    {
        var list = Numbered(2);
        // The cast picks the overload for metadata; an extension method can be called on null, so
        // the call reaches the view and its warning.
        var gui = Show(() => ((CollectionMetaData?)null).edit_List(list));

        Assert.True(gui.Captions.Exists(caption => caption.StartsWith("Meta is Null.", StringComparison.Ordinal)));
        Assert.True(gui.Shows("List MEta is Null") && !gui.Shows("n0"));
        Assert.Equal(0, Reports);
    }

    /// <summary>
    /// Both collections share one entered number, with 0 for the list and 1 for the dictionary. The
    /// warning opens its collection and its element in one click, and the element is stored as
    /// position 0, not as key 7. The other collection is then no longer drawn.
    /// </summary>
    [Fact]
    public void A_lone_troubled_element_or_entry_is_reached_through_its_warning()
    {
        var (list, dic) = (Items("Lamp"), new Dictionary<int, Item> { [7] = new() { name = "Coat", problem = "Torn" } });
        list[0].problem = "Broken";
        var (listMeta, dicMeta) = (new CollectionMetaData("Stock"), new CollectionMetaData("Wardrobe"));
        var entered = -1;
        var gui = Show(() => listMeta.enter_List(list, ref entered, 0) | dicMeta.enter_Dictionary(dic, ref entered, 1));
        Assert.True(gui.Shows(" Broken on 0:LampLamp") && gui.Shows(" Torn on 7:CoatCoat"));

        gui.Click(" Torn on 7:CoatCoat");
        Assert.Equal((1, 0), (entered, dicMeta.inspectedElement));
        Assert.False(gui.Shows(" Broken on 0:LampLamp"));
    }

    /// <summary>
    /// Leaving the list keeps the inspected element, so "-&gt;n2" can lead straight back to it.
    /// Opening by the label instead resets it to -1 and shows the rows.
    /// </summary>
    [Fact]
    public void A_closed_list_offers_a_way_back_to_the_element_entered_last()
    {
        var (list, meta, entered) = (Numbered(3), new CollectionMetaData("Stock"), -1);
        var gui = Show(() => meta.enter_List(list, ref entered, 0));
        Assert.False(gui.Shows("->n2"));

        gui.Click("Stock [3]");
        gui.Click(Enter, nth: 2);
        gui.Click(() => Gui.Controls.First(InspectorDriver.IsWayOut));
        Assert.Equal((-1, 2), (entered, meta.inspectedElement));

        gui.Click("->n2");
        Assert.Equal((0, 2), (entered, meta.inspectedElement));
        gui.Click(() => Gui.Controls.First(InspectorDriver.IsWayOut));
        gui.Click("Stock [3]");
        Assert.Equal((0, -1), (entered, meta.inspectedElement));
    }

    /// <summary>
    /// The arrow sets the flag and the index together. While the list is open its label shows the
    /// count, not the lone element's name, so the way out has another caption than the way in.
    /// </summary>
    [Fact]
    public void A_list_opened_by_a_flag_leads_straight_to_its_only_element_and_is_left_by_its_label()
    {
        var (list, inspected, open) = (Items("Lamp"), -1, false);
        var gui = Show(() => "Stock".enter_List(list, ref inspected, ref open));

        gui.Click("->Lamp");
        Assert.Equal((true, 0), (open, inspected));

        gui.Click("Stock [1]");
        Assert.False(open);
    }

    /// <summary>
    /// The number comes from the element itself, so 12 is shown although the row is at position 0.
    /// </summary>
    [Fact]
    public void A_named_row_is_followed_by_its_number_and_count()
    {
        List<Lot> list = [new() { name = "Nails", IndexForInspector = 12, count = 3 }];
        var gui = Show(() => "Stock".edit_List(list));

        Assert.True(gui.Shows("12: [x3] "));
        Assert.Equal("Nails", Assert.Single(Fields));
    }

    /// <summary>
    /// A null has no type of its own to show, so the list's declared type decides: a plain class,
    /// an engine object and a family of tagged classes each give a different text.
    /// </summary>
    [Fact]
    public void An_empty_slot_says_which_view_draws_it_and_a_typed_list_gives_it_a_row()
    {
        List<Item?> items = [null];
        List<Texture?> pictures = [null];
        List<ListViewTests.Pet> pets = [null!];
        var (types, inspected) = (TaggedTypesCfg.TryGetOrCreate(typeof(ListViewTests.Pet)), -1);
        var gui = Show(() => "Items".edit_List(items) | "Pictures".edit_List(pictures) | "Pets".edit_List(pets, ref inspected, types, out _));

        Assert.True(gui.Shows("is NUll") && gui.Shows("use edit_List_UObj"));
        Assert.Contains(gui.Captions, caption => caption.StartsWith("0: NULL ", StringComparison.Ordinal) && caption.EndsWith("Pet", StringComparison.Ordinal));
    }

    /// <summary>
    /// The bracket stays in the search field over several redraws and hides both rows, yet just one
    /// error is expected. A valid word typed after it filters again, and "co" finds "Coat" whatever
    /// the case.
    /// </summary>
    [Fact]
    public void A_malformed_search_word_matches_nothing_and_is_reported_once()
    {
        var list = Items("Lamp", "Coat");
        var gui = Show(() => "Stock".edit_List(list));

        gui.Click("Serch Stock");
        Host.Type("[");
        Host.Step();
        Host.Step();
        Assert.Equal(["["], Fields);
        ExpectErrors("Is Substring of");

        gui.Fill(Field(0), "co");
        Assert.Equal(["co", "Coat"], Fields);
    }

    private sealed class Lot : Item, IGotIndex, IGotCount
    {
        public int count;

        public int IndexForInspector { get; set; }

        public int GetCount() => count;
    }
}
