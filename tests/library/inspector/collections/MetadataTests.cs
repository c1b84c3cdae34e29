/*
 * Pins down the bookkeeping behind a collection view, and the adapter that shows a dictionary
 * entry like a list element. The metadata tests draw no interface: they write flags, names and
 * selection to a CollectionMetaData and read them back. The adapter tests load a pair with Set and
 * then ask for its name, its problem and its search matches.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Tests.Library;

/// <summary>What a collection view keeps about its collection, and how a dictionary entry is named and checked.</summary>
public sealed class MetadataTests : CollectionViewFixture
{
    private const CollectionInspectParams Defaults =
        CollectionInspectParams.allowDeleting | CollectionInspectParams.allowReordering | CollectionInspectParams.showAddButton;

    [Fact]
    public void Each_constructor_starts_with_its_own_options()
    {
        // None is left out because a zero flag reads as set, here and in HasFlag, and would turn
        // up in the joined text. GetValues sorts by numeric value, which fixes the word order
        // expected below.
        var flags = Enum.GetValues<CollectionInspectParams>().Where(flag => flag != CollectionInspectParams.None).ToList();
        string Set(CollectionMetaData meta) => string.Join(" ", flags.Where(flag => meta[flag]));

        Assert.Equal(string.Join(" ", flags.Where(flag => Defaults.HasFlag(flag))), Set(new CollectionMetaData()));
        Assert.Equal("", Set(new CollectionMetaData("Bare", [])));
        Assert.Equal(
            "allowDeleting allowReordering showAddButton showEditListButton showSearchButton showDictionaryKey",
            Set(new CollectionMetaData("Plain")));

        var meta = new CollectionMetaData();
        // A combined index is true only when its flags are all set: the read after this one fails
        // on showSearchButton alone.
        Assert.True(meta[CollectionInspectParams.None] && meta[CollectionInspectParams.allowDeleting | CollectionInspectParams.showAddButton]);
        Assert.False(meta[CollectionInspectParams.allowDeleting | CollectionInspectParams.showSearchButton]);
    }

    [Fact]
    public void The_element_name_falls_back_on_the_label_and_only_leaving_an_element_can_be_written()
    {
        var meta = new CollectionMetaData("Stock") { ElementName = "" };
        Assert.Equal("Stock", meta.ElementName);

        meta.ElementName = "lot";
        // Writing true leaves the index at -1, as no element was given; writing false takes 3 back
        // to -1.
        meta.IsInspectingElement = true;
        Assert.Equal(("lot", -1), (meta.ElementName, meta.inspectedElement));

        meta.inspectedElement = 3;
        meta.IsInspectingElement = false;
        Assert.Equal(-1, meta.inspectedElement);
    }

    [Fact]
    public void Deselecting_creates_no_data_and_the_selection_comes_in_order()
    {
        var meta = new CollectionMetaData();
        meta.SetIsSelected(5, false);
        Assert.Equal((false, null), (meta.GetIsSelected(5), meta[5]));

        meta.SetIsSelected(5, true);
        meta.SetIsSelected(2, true);
        Assert.Equal([2, 5], meta.GetSelectedElements());

        Assert.Equal((true, null), (meta.TryGetElement(5)!.selected, meta.TryGetElement(3)));
        // The call works on a null receiver because it is an extension method, and it still hands
        // back an element.
        Assert.NotNull(((CollectionMetaData?)null).TryGetElement(3));
    }

    [Fact]
    public void A_dictionary_entry_is_named_and_checked_by_its_value_first()
    {
        var adapter = new vexi.KeyValuePairInspector<int, Item?>();

        adapter.Set(new(7, null));
        Assert.Equal(("7", null), (adapter.GetNameForInspector(), adapter.NeedAttention()));

        adapter.Set(new(7, new Item { name = "Lamp", problem = "Broken" }));
        Assert.Equal(("Lamp", "Broken at 7"), (adapter.GetNameForInspector(), adapter.NeedAttention()));
        Assert.True(adapter.IsContainsSearchWord("lamp") && adapter.IsContainsSearchWord("7") && !adapter.IsContainsSearchWord("8"));
    }

    /// <summary>
    /// Pair and String occur in the adapter's type name and type argument, so matching those would
    /// make such a search find every entry.
    /// </summary>
    [Theory]
    [InlineData("sword", true)]
    [InlineData("Pair", false)]
    [InlineData("String", false)]
    public void A_dictionary_entry_is_found_by_its_key_and_value_and_not_by_the_words_of_its_adapter_s_class(string word, bool found)
    {
        var adapter = new vexi.KeyValuePairInspector<int, string>();
        adapter.Set(new(7, "sword"));

        Assert.Equal(found, vexi.Try_SearchMatch_Obj(adapter, word));
    }
}
