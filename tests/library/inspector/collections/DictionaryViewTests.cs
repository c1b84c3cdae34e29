/*
 * Edits dictionaries through the driver and then checks the dictionary itself. Entries have both a
 * key and a position: the inspected index, the roles and the attention index go by position, while
 * captions and additions go by key. Tests that enter, search or delete over several steps keep one
 * CollectionMetaData outside the lambda, since that state has to outlive a single pass.
 */
using Loftwick.Engine.Immediate;
using Loftwick.Library.Inspector;
using Loftwick.Tools;

namespace Loftwick.Tests.Library;

/// <summary>Editing a dictionary in the inspector.</summary>
public sealed class DictionaryViewTests : CollectionViewFixture
{
    private const string AddValue = "Add new Value";

    /// <summary>
    /// The first click turns key A into its value's name, B. No other entry can follow: C has no
    /// name, and the name of D is already a key. The second click then names the value under C
    /// after its key.
    /// </summary>
    [Fact]
    public void Keys_and_names_are_brought_in_step_either_way()
    {
        var dic = new Dictionary<string, Item> { ["A"] = new() { name = "B" }, ["C"] = new(), ["D"] = new() { name = "C" } };
        var gui = Show(() => "Stock".edit_Dictionary(dic));
        Assert.True(gui.Shows("Name exists as Key"));

        gui.Click("Key<-");
        Assert.False(gui.Shows("Key<-"));
        gui.Click("->Name");

        // The result is sorted because replacing a key gives no promise about the order of the
        // entries.
        Assert.Equal(["B=B", "C=C", "D=C"], dic.Select(pair => $"{pair.Key}={pair.Value.name}").Order());
    }

    [Fact]
    public void Entries_are_added_searched_entered_and_deleted()
    {
        var (dic, meta) = (new Dictionary<string, Item>(), new CollectionMetaData("Stock") { ElementName = "lot" });
        var gui = Show(() => meta.edit_Dictionary(dic));

        gui.Click("Refresh");
        gui.Click(AddValue);
        gui.Click(AddValue);
        // A key that is taken must hide the add button, or adding would collide with the entry
        // already there.
        gui.Fill("Key", "lot0");
        Assert.True(gui.Shows("Key lot0 already exists") && !gui.Shows(AddValue));

        gui.Click("Serch Stock");
        Host.Type("1");
        gui.Click(Enter);
        Assert.True(gui.Shows("Stock->lot 1"));

        gui.Click("Return to collection [2]");
        // The search still holds, so the only row is the entry found by "1" and the button belongs
        // to it. It only asks; the count stays 2 until YES.
        gui.Click(() => gui.After("Search again", GuiKind.Button));
        Assert.Equal(2, dic.Count);
        gui.Click("YES");
        Assert.Equal(("lot0", "lot0"), (Assert.Single(dic).Key, dic["lot0"].name));
    }

    /// <summary>
    /// Both dictionaries hold the key 1, so a question remembered by key alone would appear twice.
    /// When the entry goes, the question goes too and does not pass to entry 2.
    /// </summary>
    [Fact]
    public void The_question_before_a_deletion_stays_with_its_entry()
    {
        Dictionary<int, Item> stock = new() { [1] = new(), [2] = new() }, other = new() { [1] = new() };
        CollectionMetaData stockMeta = new("Stock"), otherMeta = new("Other");
        var gui = Show(() => stockMeta.edit_Dictionary(stock) | otherMeta.edit_Dictionary(other));

        gui.Click(() => Gui.Controls.First(control => InspectorDriver.IsButton(control, icon.Delete)));
        Assert.Single(gui.Captions, "YES");

        stock.Remove(1);
        Host.Step();
        Assert.False(gui.Shows("YES"));
    }

    /// <summary>
    /// The free index moves past the taken 0 and 1 to 2, and after the addition the key field
    /// already offers 3. IVEXI is an interface, so there is no object to create for the other
    /// dictionary.
    /// </summary>
    [Fact]
    public void A_new_value_is_an_empty_text_or_is_not_offered_when_it_cannot_be_made()
    {
        var texts = new Dictionary<int, string> { [0] = "a", [1] = "b" };
        var pages = new Dictionary<string, IVEXI>();
        var gui = Show(() => vexi.addDictionaryPairOptions(texts) | vexi.addDictionaryPairOptions(pages, ""));
        Assert.False(gui.Shows(AddValue));

        gui.Click("Find Free index");
        gui.Click(AddValue);

        Assert.Equal(("", "3"), (texts[2], Fields[0]));
    }

    /// <summary>
    /// The inspected number is a position: 0 is "en" and 1 is "fr". -1 means that no entry is
    /// entered.
    /// </summary>
    [Fact]
    public void An_entered_entry_is_named_once_when_its_key_and_value_agree()
    {
        var (dic, inspected) = (new Dictionary<string, string> { ["en"] = "Hi", ["fr"] = "fr" }, 0);
        var gui = Show(() => "Texts".edit_Dictionary(dic, ref inspected));
        Assert.True(gui.Shows("Texts->en:Hi") && gui.Shows("Return to collection [2]"));

        inspected = 1;
        Host.Step();
        Assert.True(gui.Shows("Texts->fr"));

        gui.Click("Return to collection [2]");
        Assert.Equal(-1, inspected);
    }

    /// <summary>
    /// A string cannot be changed in place, so each edit has to be stored under its key again. On
    /// the rows the first entry's text is the second field; on an entered page it is the first.
    /// </summary>
    [Fact]
    public void A_text_is_stored_from_its_row_and_from_its_page()
    {
        var (dic, meta) = (new Dictionary<string, string> { ["en"] = "Hi", ["fr"] = "Salut" }, new CollectionMetaData("Texts"));
        var gui = Show(() => meta.edit_Dictionary(dic));

        gui.Fill(Field(1), "Hello");
        gui.Click("Enter Salut");
        gui.Fill(Field(0), "Bonjour");

        Assert.Equal(["Hello", "Bonjour"], dic.Values);
    }

    /// <summary>
    /// Keys run from 100 to 111, so "role 11" must label key 111 by its position in the whole
    /// dictionary, not by its row on the last page.
    /// </summary>
    [Fact]
    public void Roles_label_the_rows_of_a_later_page_by_position()
    {
        var dic = Enumerable.Range(100, 12).ToDictionary(key => key, _ => "");
        var roles = Enumerable.Range(0, 12).Select(i => $"role {i}").ToList();
        var gui = Show(() => "Cast".edit_Dictionary(dic, roles));

        gui.Click("To Last element");
        gui.Fill("role 11", "x");

        Assert.Equal("x", dic[111]);
        Assert.False(gui.Shows("role 1"));
    }

    /// <summary>
    /// The index is the position, so key 8 gives 1. With nulls allowed, the scan goes on to key 9
    /// at position 2. Each tuple is evaluated from left to right, so the index is read after its
    /// own scan.
    /// </summary>
    [Fact]
    public void The_attention_scan_stops_at_the_first_missing_or_troubled_value()
    {
        var dic = new Dictionary<int, Item?> { [7] = new(), [8] = null, [9] = new() { name = "c", problem = "Broken" } };

        Assert.Equal(("8 element in dictionary is NULL", 1), (vexi.NeedsAttention(dic), vexi.LastNeedAttentionIndex));
        Assert.Equal((" Broken on 9:c", 2), (vexi.NeedsAttention(dic, canBeNull: true), vexi.LastNeedAttentionIndex));
    }
}
