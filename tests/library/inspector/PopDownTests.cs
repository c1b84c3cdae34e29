using Loftwick.Engine.Immediate;
using Loftwick.Library.Inspector;

namespace Loftwick.Tests.Library;

/// <summary>What a pop-down offers, and what a pick does.</summary>
public sealed class PopDownTests : WidgetFixture
{
    private enum Mood
    {
        Unknown = -1,
        Glad = 0,
        Glum = 1,
    }

    [Fact]
    public void A_pop_down_offers_the_other_options_and_marks_no_change()
    {
        var chosen = 1;
        var gui = Show(() => vexi.select(ref chosen, new[] { "A", "B", "C" }));

        gui.Click(">B [Show]");
        Assert.Equal(["[Hide] B...", "0: A", "2: C"], gui.Captions);

        gui.Click("2: C");
        Assert.Equal((2, 1, false, true), (chosen, Reports, WasMarked, gui.Shows(">C [Show]")));
    }

    [Theory]
    [InlineData("unknown key", "[Hide] 1 ... ...|0: one|1: two")]
    [InlineData("dictionary value", "[Hide] [three]...|0: one|1: two|Insert into list")]
    [InlineData("powers", "[Hide] [1]...|0: 536870912|1: 1073741824")]
    [InlineData("enumeration", "[Hide] 0:Glad...|0: -1:Unknown|2: 1:Glum")]
    public void Pop_downs_offer_exactly_what_can_be_picked(string kind, string offered)
    {
        var (number, text, mood) = (1, "three", Mood.Glad);
        var names = new Dictionary<int, string> { [10] = "one", [20] = "two" };
        var gui = Show(() => kind switch
        {
            "unknown key" => vexi.select(ref number, names),
            "dictionary value" => vexi.select(ref text, names),
            "powers" => vexi.selectPow2(ref number, 1 << 29, int.MaxValue),
            _ => vexi.editEnum(ref mood),
        });

        gui.Click(gui.Captions[0]);

        Assert.Equal(offered, string.Join('|', gui.Captions));
    }

    [Fact]
    public void Picking_or_clearing_a_text_reports_it()
    {
        var text = "";
        var gui = Show(() => "Pet".select_or_edit(ref text, ["cat", "dog"]));

        gui.Click(">[] [Show]");
        gui.Click("1: dog");
        Assert.Equal(("dog", 1), (text, Reports));

        gui.Click("Delete");
        Assert.Equal(("", 2), (text, Reports));
    }

    [Theory]
    [InlineData("value", "[Hide] [stray]...|0: cat|1: dog|Insert into list", "dog")]
    [InlineData("position", "[Hide] 0: cat...|1: 3: dog", "3")]
    [InlineData("filtered", "[Hide] [0]...|0: dog", "3")]
    [InlineData("number", "[Hide] [0]...|0: 10: cat|1: 30: dog", "30")]
    [InlineData("name", "[Hide] [stray]...|0: cat|1: dog", "dog")]
    public void A_typed_pop_down_skips_null_and_hidden_elements_and_maps_a_pick_back(string kind, string shown, string written)
    {
        List<Pet> pets = [new("cat", 10), null!, new("ghost", 20, isHidden: true), new("dog", 30)];
        var (pet, number, name) = (new Pet("stray", 0), 0, "stray");
        var gui = Show(() => kind switch
        {
            "value" => vexi.select(ref pet, pets),
            "position" => vexi.select_Index(ref number, pets, showIndex: true),
            "filtered" => vexi.select(ref number, pets, option => option.IndexForInspector > 10),
            "number" => vexi.select_iGotIndex(ref number, pets, showIndex: true),
            _ => vexi.select_iGotName(ref name, pets),
        });

        gui.Click(gui.Captions[0]);
        Assert.Equal(shown, string.Join('|', gui.Captions));

        gui.Click(gui.Captions.First(caption => caption.EndsWith("dog", StringComparison.Ordinal)));
        var result = kind switch { "value" => pet.NameForInspector, "name" => name, _ => $"{number}" };
        Assert.Equal((written, 1), (result, Reports));
    }

    [Theory]
    [InlineData("absent", 2)]
    [InlineData("hidden", 3)]
    [InlineData("hidden, of its class", 2)]
    public void A_value_that_is_no_option_can_be_inserted(string kind, int count)
    {
        List<Pet> pets = [new("cat", 1)];
        var pet = new Pet("stray", 2, isHidden: kind != "absent");
        if (kind != "absent")
            pets.Add(pet);

        var gui = Show(() => kind == "hidden, of its class" ? vexi.select_SameClass(ref pet, pets) : vexi.select(ref pet, pets));
        gui.Click("Insert into list");

        Assert.Equal((count, pet, 1), (pets.Count, pets[^1], Reports));
    }

    [Fact]
    public void A_null_list_offers_nothing_to_pick_or_insert_and_an_empty_text_can_be_inserted()
    {
        var (pet, text, names) = (new Pet("stray", 2), "", new List<string> { "cat" });
        var gui = Show(() => "Pet".select(ref pet, (List<Pet>?)null).nl() | "Name".select_or_edit(ref text, names));
        Assert.Equal(["Pet", ">[stray] [Show]", "Name", "Name", ">[] [Show]", "Insert into list"], gui.Captions);

        gui.Click("Insert into list");
        Assert.Equal(["cat", ""], names);
        Assert.Equal(1, Reports);
    }

    [Fact]
    public void A_long_pop_down_is_searched_and_closes_when_another_opens()
    {
        var (hour, mood) = (5, Mood.Glad);
        var gui = Show(() => vexi.select(ref hour, 0, 12).nl() | vexi.editEnum(ref mood));

        gui.Click(">5 [Show]");
        gui.Fill("Search", "^1.");
        Assert.Equal(["[Hide] 5...", "Search", "^1.", "10: 10", "11: 11", "12: 12", ">0:Glad [Show]"], gui.Captions);

        gui.Click(">0:Glad [Show]");
        gui.Click("2: 1:Glum");
        Assert.Equal((Mood.Glum, true, -1), (mood, gui.Shows(">5 [Show]"), Gui.FocusedField));
    }

    private sealed class Pet(string name, int number, bool isHidden = false) : IGotName, IGotIndex, IInspectorDropdown
    {
        public string NameForInspector { get; set; } = name;

        public int IndexForInspector { get; set; } = number;

        public bool ShowInInspectorDropdown() => !isHidden;
    }
}
