/*
 * Exercises the explorer that keeps snapshots of an object's encoded state, the tree editor for
 * such text, and saved configuration presets. Explore puts text into Notes, draws the explorer for
 * it and adds one state, which takes its data from Notes at that moment. Loading sends a state's
 * text back to Notes and saving does the reverse; both ask for a YES first. The text is a run of
 * tag, length and content, so a|1|1| is tag a with one character.
 */
using Loftwick.Library;
using Loftwick.Library.Cfg;
using Loftwick.Library.Inspector;
using Loftwick.Library.Tools;
using Loftwick.Tools;

namespace Loftwick.Tests.Library;

/// <summary>The Cfg explorer and saved configurations.</summary>
public sealed class CfgExplorerTests : PageFixture
{
    private const string Load = "Decode Data into Notes";

    private readonly ICfgObjectExplorer _explorer = new();
    private readonly Notes _notes = new();

    [Fact]
    public void A_confirmation_belongs_to_the_row_that_asked()
    {
        // State 0 holds 1 and state 1 holds 2, so both rows offer Load. Clicking the first must
        // raise a single question, and YES must load that row's 1.
        var gui = Explore("a|1|1|");
        _notes.Text = "a|1|2|";
        gui.Click(AddElement);

        gui.Click(Load);
        Assert.Single(gui.Captions, "YES");
        gui.Click("YES");
        Assert.Equal("a|1|1|", _notes.Text);

        _notes.Text = "a|1|3|";
        gui.Click("Save data from Notes", nth: 1);
        gui.Click("YES");
        Assert.Equal(["a|1|1|", "a|1|3|"], _explorer.states.Select(state => state.dataExplorer.data.ToString()));
    }

    [Fact]
    public void Pasted_data_survives_children_that_were_opened_before()
    {
        // Exploring the state first opens nodes for p and q. The later paste into p must replace
        // what was opened, since writing the old children back out would restore x.
        var gui = Explore("p|6|x|1|1||q|6|y|1|2||");
        gui.ClickThrough(_explorer.states[0].comment, "Explore data");
        gui.Leave();

        gui.ClickThrough("Copy q data to buffer.", "Paste q Data");
        Assert.True(gui.Shows("Update data string from tags"));
        gui.Leave();
        gui.ClickThrough(Load, "YES");

        Assert.Equal("p|6|y|1|2||q|6|y|1|2||", _notes.Text);
    }

    [Fact]
    public void A_plain_value_is_pasted_over_another_and_reaches_the_object()
    {
        var gui = Explore("a|1|1|b|1|2|");

        gui.ClickThrough(_explorer.states[0].comment, "Copy");
        gui.Click(gui.Captions.First(caption => caption.StartsWith("Paste ", StringComparison.Ordinal)), nth: 1);
        gui.Leave();
        gui.ClickThrough(Load, "YES");

        Assert.Equal("a|1|1|b|1|1|", _notes.Text);
    }

    [Fact]
    public void A_node_whose_last_child_is_deleted_stays_empty()
    {
        var node = new ICfgObjectExplorer.ICfgProperty("root", new CfgData("a|1|1|"));
        var gui = Show(node.Inspect);

        gui.Click("Organize collection elements");
        gui.Click(Msg.RemoveFromCollection.GetText());
        // An empty list of children has to count as the result of the edit: parsing the old text
        // again would bring a back.
        gui.Click("Update data string from tags");

        Assert.Equal(("", 0), (node.data.ToString(), node.GetCount()));
    }

    [Fact]
    public void A_damaged_text_is_reported_once_and_kept()
    {
        // The header promises nine characters and only two follow. Drawing for several frames and
        // an explicit update must neither repeat the report nor write over the text.
        var node = new ICfgObjectExplorer.ICfgProperty("root", new CfgData("a|9|x|"));

        Show(node.Inspect);
        Host.StepFrames(5);
        node.UpdateData();

        ExpectErrors("Couldn't get next splitter section", "ArgumentOutOfRange");
        Assert.Equal("a|9|x|", node.data.ToString());
    }

    [Theory]
    [InlineData("STDEncodes", "mine", null)]
    [InlineData("STDEncodes", "../mine", "Not a file name")]
    [InlineData("..", "mine", "is outside")]
    public void A_state_is_saved_only_inside_the_data_folder(string folder, string name, string? error)
    {
        var gui = Explore("a|1|1|");
        (_explorer.fileFolderHolder, _explorer.states[0].NameForInspector) = (folder, name);

        gui.ClickThrough(_explorer.states[0].comment, "Save To Assets");

        // The search covers the whole persistent folder, so a refused save must leave no .bytes
        // file anywhere below it.
        var written = Directory.GetFiles(App.PersistentPath, "*.bytes", SearchOption.AllDirectories);
        Assert.Equal(error is null ? ["a|1|1|"] : [], written.Select(file => VqFile.Load.InternalAsString(file, asBytes: true)));
        ExpectErrors(error is null ? [] : [error]);
    }

    [Fact]
    public void Configurations_are_saved_activated_and_cleared_one_at_a_time()
    {
        var asset = new Presets { configurations = [new(), new(), new()] };
        asset.Decode("act|1|9|");
        var gui = Show(asset.Inspect);

        gui.ClickThrough("SaveAsNew", "SaveAsNew", "SaveAsNew", "Play", "Delete this configuration?");
        Assert.Single(gui.Captions, "YES");
        gui.Click("YES");

        // Clearing empties an entry's data but keeps its place in the list, so the entry after it
        // keeps index 2, the number that act stores below.
        Assert.Equal([false, true, false], asset.configurations.Select(preset => preset.data.IsEmpty));
        Assert.Single(gui.Captions, "Save");
        asset.ActiveConfiguration = asset.configurations[2];
        Assert.Equal("act|1|2|", asset.Encode().ToString());
    }

    [Fact]
    public void The_shortcut_makes_the_first_configuration_then_picks_and_saves_it()
    {
        var asset = new Presets();
        var gui = Show(() => asset.InspectShortcut());

        gui.Click("New Preset");
        Pick(gui, "New Config");
        gui.Click("Save");

        Assert.Same(asset.configurations.Single(), asset.ActiveConfiguration);
        Assert.Equal("v|1|1|", asset.configurations[0].data.ToString());
    }

    private InspectorDriver Explore(string text)
    {
        _notes.Text = text;
        var gui = Show(() => _explorer.Inspect(_notes));
        gui.Click(AddElement);
        return gui;
    }

    private sealed class Notes : ICfgCustom
    {
        public string Text { get; set; } = "";

        /// <summary>
        /// Rebuilds the text tag by tag, while loading takes it whole through the one-argument
        /// Decode. The overload by key therefore throws, to show up if it is ever reached.
        /// </summary>
        public CfgEncoder Encode()
        {
            var encoder = new CfgEncoder();
            new CfgData(Text).Decode((key, data) => encoder.Add(key, data));
            return encoder;
        }

        public void Decode(CfgData data) => Text = data.ToString();

        public void Decode(string key, CfgData data) => throw new NotSupportedException();
    }

    private sealed class Presets : ConfigurationsSO_Generic<Preset>;

    private sealed class Preset : Configuration
    {
        private static Configuration? _active;

        /// <summary>
        /// The active preset is static, so it is shared between Presets assets and would outlast a
        /// test. The static constructor registers the reset once, before the type is first used.
        /// </summary>
        static Preset() => RunState.OnReset(() => _active = null);

        public override Configuration? ActiveConfiguration
        {
            get => _active;
            set => _active = value;
        }

        public override CfgEncoder EncodeData() => new CfgEncoder().Add("v", 1);
    }
}
