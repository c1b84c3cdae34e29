/*
 * Drives inspector pages on a headless host, by clicking captions and filling fields, and checks
 * both the objects behind them and the captions that appear. A test passes a drawing callback to
 * Show and works the driver it gets back; the callback runs again as the page is redrawn, so
 * captured locals can change what is shown. The base fixture fails a test that leaves logged
 * errors behind, so a test that provokes one must claim it with ExpectErrors. The small nested
 * types supply the tags, dictionaries and states that the pages need.
 */
using Loftwick.Engine.Immediate;
using Loftwick.Engine.Materials;
using Loftwick.Engine.Rendering;
using Loftwick.Library;
using Loftwick.Library.Cfg;
using Loftwick.Library.Collections;
using Loftwick.Library.Inspector;
using Loftwick.Library.Lerp;
using Loftwick.Library.Tools;
using Loftwick.Tests.Services;

namespace Loftwick.Tests.Library;

/// <summary>The inspector pages of the library's own types.</summary>
public sealed class LibraryPageTests : PageFixture
{
    private enum Slot
    {
        Head,
        Feet,
    }

    [Fact]
    public void Every_section_of_every_page_opens()
    {
        var rig = Spawn(new GodMode());
        new Node().Add<Camera>().Node.SetParent(rig.Node);
        var tour = Spawn(new PlayerAndEditorGui_DOCUMENTATION_COMPONENT());
        tour.someOtherScript = tour.Node.Add(new PlayerAndEditorGui_ExampleNested { lightSource = tour.Node.Add<Light>() });
        VqAsync.DefaultCoroutineManager.Add(VqAsync.NestedCoroutine_Test());
        VqLog.LogHandler.HandleLog("Out of socks", "at Drawer.Open()", LogType.Exception);
        VqUtils.iCfgExplorer.states.Add(new() { dataExplorer = new("rig", rig.Encode().Add("deep", new Vector2(1, 2)).CfgData) });
        // The instance is discarded, yet its caption is expected below, so constructing it is
        // enough for a page to list it.
        _ = new Loader();
        var modules = new TaggedModulesList<Shape>();
        modules.GetModule<Circle>();
        var tagged = new SerializableDictionaryForTaggedTypesEnum<Shape>();
        tagged.GetOrCreate<Square>();
        List<object> pages =
        [
            rig, tour, modules, tagged, new Wardrobe(), new GarmentId { Id = "hat" }, new GarmentId(), new VqGoogleSheetToCfg { pages = [new()] },
            new SerializableDictionary_ForEnum<Slot, LerpData> { [Slot.Feet] = new() }, new SerializableSceneReference(), new StrayId(),
            new Countless<Color> { [3] = Color.White }, new CountlessCfg<LinkedLerp.FloatValue> { [9] = new() }, new CountlessInt(),
            new Preference_Bool("b", true), new Preference_Int("i", 1), new Preference_Float("f", 1), new Preference_String("s", ""),
            new ShaderProperty.Feature("_ON"), new ShaderProperty.MaterialToggle("lines", "_LINES"), new Fade(),
            new LinkedLerp.ColorValue(), new LinkedLerp.Vector2Value(), new LinkedLerp.Vector3Value(), new LinkedLerp.QuaternionValue(),
            new LinkedLerp.GraphicAlpha(), new LinkedLerp.ShaderFloat("_F", 0), new LinkedLerp.ShaderColor("_C", Color.White, "_TINT"),
        ];
        Action page = VqUtils.InspectAllUtils;
        // The driver calls whatever the page variable holds at that moment, so assigning the
        // variable later swaps the page under the same driver and walker.
        var walker = new InspectorWalker(Show(() => page()));

        walker.Walk();
        foreach (var shown in pages)
        {
            // Declared inside the loop so that each object starts in a fresh list with nothing
            // entered. It is walked twice, first as a list element and then through its own nested
            // page.
            var (alone, entered) = (new List<object> { shown }, -1);
            page = () => "Page".edit_List(alone, ref entered);
            // A frame has to pass before the walk, or the walker would still meet the controls of
            // the previous page.
            Host.Step();
            walker.Walk();
            page = () => vexi.Try_Nested_Inspect(shown);
            Host.Step();
            walker.Walk();
        }

        // Captions from deep inside the pages, as proof that the walk really opened them: a walk
        // that stopped early would raise no error by itself.
        string[] deepest =
        [
            "Stack: ", "Caches", "Frame-Rate", "Loader..... 25%  (socks)", "Capture the screen", "Stop & Cancel", "Only in Editor",
            "Copy y data to buffer.", "Clip Range", "FOG", "#gid=", "Slowest:", "ID  not found in Prototypes", "On Start:", "0 => 0",
            "NO PROTS",
        ];
        Assert.All(deepest, caption => Assert.Contains(caption, walker.Seen));
    }

    [Fact]
    public void The_sparse_page_copies_deletes_and_refuses_an_index_that_cannot_be_stored()
    {
        var names = new Countless<string> { [3] = "three" };
        var gui = Show(names.Inspect);

        // With no index typed, the new entry goes to 100 and takes over the value stored at 3.
        gui.Click("Add");
        Assert.Equal("three", names[100]);

        gui.Fill("Test: ", "1073741824");
        gui.Click("Add");
        // The refused index changes nothing: the count stays at two, for 3 and 100, and an error
        // is logged.
        Assert.Equal(2, names.GetCount());
        ExpectErrors("Index 1073741824 is outside");

        gui.Click("Delete");
        // Index 3 is the one deleted, so the single entry left is the copy at 100.
        Assert.Equal((null, 1), (names[3], names.GetCount()));

        gui.Click("Clear");
        Assert.True(gui.Shows("Count: 0") && gui.Shows("Depth: 0") && !gui.Shows("Test: "));
    }

    [Fact]
    public void An_auto_creating_collection_adds_at_its_first_gap_and_its_inline_list_leaves_a_vanished_element()
    {
        var circles = new UnNullableCfg<Circle>();
        circles.Decode("add|1|y|del|1|y|");
        (circles[0], circles[1]) = (new Circle(), new Circle());
        // The index 7 holds no element, so the inline list must reset it to -1. The flag is read
        // on every draw, and flipping it switches from the nested page to the inline one.
        var (isInline, open) = (false, 7);
        var gui = Show(() => _ = isInline ? circles.Inspect(ref open) : circles.Nested_Inspect());

        gui.ClickThrough("Add Circle", "Clear element without shifting the rest");
        isInline = true;
        gui.Click("Delete");

        circles.GetAllObjs(out var left);
        // Indices 0 and 1 were filled, so Add used the first gap, 2. Clearing and deleting then
        // removed 0 and 1.
        Assert.Equal([2], left);
        Assert.Equal(-1, open);
    }

    [Fact]
    public void A_tagged_dictionary_creates_a_class_chosen_by_a_display_name_that_is_its_tag()
    {
        var pets = new SerializableDictionaryForTaggedTypesEnum<Pet>();
        var gui = Show(pets.Inspect);

        // This display name differs from the tag "cat", and no Create button is offered for it.
        // Puppy has no separate display name, so "dog" is both its caption and its tag.
        Pick(gui, "House cat");
        Assert.False(gui.Shows("Create Tabby"));

        Pick(gui, "dog");
        gui.Click("Create Puppy");

        Assert.Equal(["dog"], pets.Keys);
        Assert.IsType<Puppy>(pets["dog"]);
        Assert.True(gui.Shows("Type Puppy is already in the Dictionary"));
    }

    [Fact]
    public void A_smart_id_is_picked_from_its_dictionary_and_equals_only_its_own_kind()
    {
        var (garment, stray) = (new GarmentId(), new StrayId { Id = "hat" });
        Assert.Null(garment.GetEntity());

        // The option is found by the entity's inspector name, not by its key "hat"; the comparison
        // below shows that the key is what gets stored.
        Pick(Show(garment.Inspect), new LerpData().NameForInspector);

        Assert.NotNull(garment.GetEntity());
        // The stray id holds the same text "hat" but is another class, so it does not count as the
        // same.
        Assert.Equal((true, false, false), (garment.SameAs(new GarmentId { Id = "hat" }), garment.SameAs(stray), garment.SameAs(null)));
        Assert.Equal("Id: hat NOT FOUND", stray.GetNameForInspector());
    }

    [Fact]
    public void A_tagged_dictionary_stored_without_its_keys_loads_empty()
    {
        // Null keys count as zero, and the mismatch with the one stored value is logged instead of
        // thrown.
        Assert.Empty(RecordJson.FromJson<SerializableDictionaryForTaggedTypesEnum<Pet>>("""{"keys":null,"values":["{}"],"modes":null}""")!);
        ExpectErrors("there are 0 keys and 1 values");
    }

    [Fact]
    public void A_mailed_state_is_received_whole_and_a_cut_one_fails_the_page()
    {
        var received = new List<string>();
        var gui = Show(() =>
        {
            if (new Circle { Size = 4 }.SendReceiveVexi("disc", "Shapes", out var data))
                received.Add(data.ToString());
        });

        gui.ClickThrough("Send Shapes to somebody via email.", "Save disc to the file");
        // The whole mail link is pasted, address part and note included, and the state is picked
        // out of it.
        Paste(gui, Field(0), Uri.UnescapeDataString(Host.OpenedUrls.Single()));
        // The entry announces one character of data but ends there. Decoding fails, the error is
        // logged, and nothing is added to the received list.
        Paste(gui, Field(0), "hello <-<-<s|1|");

        Assert.Equal(["s|1|4|"], received);
        Assert.Equal("s|1|4|", VqFile.Load.FromPersistentPath.String("Assets/Shapes", "disc", asBytes: true));
        ExpectErrors(nameof(ArgumentOutOfRangeException));
    }

    [Fact]
    public void One_object_is_copied_into_another_but_not_into_itself()
    {
        CountlessInt from = new() { [2] = 5 }, into = new();
        // The single bar evaluates both sides, so the second object is drawn even when the first
        // reports a change.
        var gui = Show(() => _ = from.InspectCfgCopyPaste().nl() | into.InspectCfgCopyPaste());

        gui.ClickThrough("Copy CountlessInt", "Copy CountlessInt into CountlessInt");

        Assert.Equal(5, into[2]);
        // After the copy, the source itself offers no paste, which leaves one caption with " into
        // ".
        Assert.Single(gui.Captions, caption => caption.Contains(" into "));
    }

    [Fact]
    public void Edits_on_a_page_take_effect()
    {
        var (volume, glide) = (new Preference_Float("volume", 1), new LinkedLerp.Vector2Value { TargetValue = new Vector2(9, 9) });
        var (own, other) = (new ShaderProperty.TextureValue("_Own") { GlobalValue = new Texture(2, 2) }, new Texture(2, 2));
        ShaderProperty.TextureValue.mainTexture.GlobalValue = other;
        var gui = Show(() => _ = volume.Nested_Inspect() | glide.Nested_Inspect() | own.Nested_Inspect());

        // The fixture's culture writes decimals with a comma, so "0,25" must be stored as 0.25.
        gui.Fill("volume", "0,25");
        gui.Fill("Max Speed", "3");

        Assert.Equal(0.25f, Preferences.GetFloat("volume", 0));
        Assert.Equal((3, Vector2.Zero), (glide.SpeedLimit, glide.TargetValue));
        Assert.Same(other, Gui.Controls.Last(control => control.Content.Picture is not null).Content.Picture);
    }

    private abstract class Pet : IGotClassTag
    {
        /// <summary>
        /// Both pets report "cat" here, yet Puppy is stored under "dog", so the key follows the
        /// attribute and not this property.
        /// </summary>
        public string ClassTag => "cat";
    }

    [TaggedType("cat", "House cat")]
    private sealed class Tabby : Pet;

    [TaggedType("dog")]
    private sealed class Puppy : Pet;

    private sealed class Wardrobe : SerializableDictionary<string, LerpData>
    {
        public Wardrobe() => this["hat"] = new LerpData();
    }

    private sealed class GarmentId : SmartStringIdGeneric<LerpData>
    {
        /// <summary>
        /// Each id has its own dictionary, so two ids can be the same without sharing one.
        /// </summary>
        private readonly Wardrobe _wardrobe = new();

        protected override SerializableDictionary<string, LerpData> GetEnities() => _wardrobe;
    }

    private sealed class StrayId : SmartStringIdGeneric<LerpData>
    {
        /// <summary>
        /// Without a dictionary the id cannot be resolved, and its name must say so instead of
        /// failing.
        /// </summary>
        protected override SerializableDictionary<string, LerpData>? GetEnities() => null;
    }

    private sealed class Fade : LinkedLerp.BaseMaterialTextureTransition
    {
        public override Material? Material => null;

        protected override string Name_Internal => "Fade";
    }

    private sealed class Loader : Service.ClassBase, Service.ILoadingProgressForInspector
    {
        /// <summary>
        /// 0.259 is expected as "25%": the percentage is cut to a whole number, where rounding
        /// would give 26.
        /// </summary>
        public bool IsLoading(ref string state, ref float progress01)
        {
            (state, progress01) = ("socks", 0.259f);
            return true;
        }
    }
}
