using Loftwick.Engine.UI;
using Loftwick.Library.Inspector;

namespace Loftwick.Tests.Library;

/// <summary>Entering and leaving the sections of a page.</summary>
public sealed class SectionTests : WidgetFixture
{
    [Fact]
    public void An_entered_section_hides_its_neighbours_and_a_page_inside_itself_stops()
    {
        var entered = -1;
        var mirror = new Mirror();
        var gui = Show(() => "Other".isEntered(ref entered, 0).nl() | "Mirror".enter_Inspect(mirror, ref entered, 1));

        gui.Click("Mirror");
        Assert.Equal((false, 4, true), (gui.Shows("Other"), gui.Captions.Count(caption => caption == "again"), gui.Shows("3rd recursion")));

        gui.Click("Exit Mirror");
        Assert.True(gui.Shows("Other"));
    }

    [Fact]
    public void A_section_that_can_no_longer_be_entered_is_closed_and_offers_a_way_out()
    {
        var (entered, canEnter, isOpen, isFolded) = (-1, true, false, true);
        var gui = Show(() =>
        {
            "Before".isFoldout(ref isFolded).nl();
            isOpen = "Job".isConditionally_Entered(canEnter, ref entered, 0);
            return isOpen;
        });
        gui.Click("Job");
        Assert.True(isOpen);

        canEnter = false;
        Host.Step();
        Assert.Equal((0, false), (entered, isOpen));

        gui.Click("All Done here");
        Assert.Equal((-1, false, false), (entered, gui.Shows("Job"), WasMarked));
    }

    [Fact]
    public void A_key_typed_after_going_back_does_not_replace_the_text_of_the_field_now_in_the_same_place()
    {
        var (hall, room, entered) = ("loft", "wick", 0);
        var gui = Show(() => (entered == -1 ? "Name".edit(ref hall) : "Name".edit(ref room)) | "Room".try_enter_Inspect(null, ref entered, 0));
        gui.Fill("Name", "hut");

        gui.Click("Back");
        Host.Type("s");

        Assert.Equal((-1, "loft", "hut"), (entered, hall, room));
    }

    [Fact]
    public void A_toggled_section_opens_only_while_its_toggle_is_on()
    {
        var (entered, isOn) = (-1, false);
        var gui = Show(() => "Fog".isToggle_Entered(ref isOn, ref entered, 2));
        Assert.False(gui.Shows("Enter"));

        gui.ClickThrough("Fog", "Enter");
        Assert.Equal(2, entered);

        gui.Click("Fog");
        Assert.Equal((-1, false), (entered, isOn));
    }

    [Fact]
    public void A_section_that_was_removed_can_be_left()
    {
        var entered = 5;
        var gui = Show(() =>
        {
            var isOpen = "Last".isEntered(ref entered, 2);
            vexi.IsEnteredCheckLast(ref entered, 2);
            return isOpen;
        });
        Assert.Equal(["Section 5 was removed", "Exit To Selection"], gui.Captions);

        gui.Click("Exit To Selection");
        Assert.True(gui.Shows("Last"));
    }

    [Theory]
    [InlineData("removed section", "Exit To Selection", true)]
    [InlineData("object without a page", "Back", true)]
    [InlineData("row of its own", "Lamp", true)]
    [InlineData("conditional section", "Job", false)]
    public void Leaving_a_section_is_navigation_except_through_the_exit_label_of_a_conditional_one(
        string section, string way, bool wipesTheChange)
    {
        var (entered, unmarkedPasses) = (section == "removed section" ? 5 : 0, 0);
        var gui = Show(() =>
        {
            // Every pass carries a change from before the section, which only a navigation click wipes.
            ef.globChanged = true;
            switch (section)
            {
                case "removed section":
                    vexi.IsEnteredCheckLast(ref entered, 2);
                    break;
                case "object without a page":
                    "Plain".try_enter_Inspect(7, ref entered, 0);
                    break;
                case "row of its own":
                    new Lamp().Inspect_AsInListNested(ref entered, 0);
                    break;
                default:
                    vexi.isConditionally_Entered(canEnter: true, ref entered, 0, exitLabel: "Job");
                    break;
            }

            unmarkedPasses += ef.globChanged ? 0 : 1;
            return false;
        });

        gui.Click(way);

        Assert.Equal((-1, wipesTheChange), (entered, unmarkedPasses > 0));
    }

    [Fact]
    public void An_object_with_a_row_of_its_own_is_entered_through_it_and_reports_only_edits()
    {
        var (entered, lamp) = (-1, new Lamp());
        var gui = Show(() => lamp.enter_Inspect(ref entered, 1));

        gui.Click("Open lamp");
        Assert.Equal((1, 0), (entered, Reports));

        gui.Fill("Watts", "9");
        gui.Click("Exit L Lamp");
        Assert.Equal((9, -1, 1), (lamp.Watts, entered, Reports));
    }

    [Fact]
    public void Names_fall_back_from_the_object_s_own_to_its_type()
    {
        var button = new Node("Door").Add<Button>();
        Lamp?[] lamps = [null, new("first\nsecond"), new("")];

        Assert.Equal(["NULL Lamp", "first", "Lamp"], lamps.Select(vexi.GetNameForInspector));
        Assert.Equal("Button on Door", vexi.GetNameForInspector(button));
    }

    [Fact]
    public void Numbered_objects_are_found_replaced_and_given_the_lowest_free_number()
    {
        List<Numbered?> numbered = [new(0, "a"), null, new(1, "b"), new(3, "c")];

        Assert.Equal((2, 0), (numbered.GetFreeIndex(), new List<Numbered?>().GetFreeIndex()));
        Assert.Equal(("b", null), (numbered.GetByIGotIndex(1)?.NameForInspector, numbered.GetByIGotIndex(2)));

        numbered.AddOrReplaceByIGotIndex(new Numbered(1, "new b"));
        numbered.AddOrReplaceByIGotIndex(new Numbered(2, "d"));
        Assert.Equal(["a", null, "new b", "c", "d"], numbered.Select(element => element?.NameForInspector));
        Assert.Same(numbered[3], numbered.GetByIGotName("c"));
    }

    private sealed class Numbered(int number, string name) : IGotIndex, IGotName
    {
        public int IndexForInspector { get; set; } = number;

        public string NameForInspector { get; set; } = name;
    }

    private sealed class Mirror : IVEXI
    {
        public void Inspect()
        {
            "again".write();
            this.Nested_Inspect();
        }
    }

    private sealed class Lamp(string? name = null) : IVEXI, IVEXI_ListInspect, IGotReadOnlyName
    {
        public int Watts;

        public string? GetNameForInspector() => name;

        public void Inspect() => "Watts".edit(ref Watts);

        public void InspectInList(ref int edited, int index)
        {
            if ("Open lamp".Click())
                edited = index;
        }
    }
}
