/*
 * Draws three pages of inspector widgets from sample values, and photographs them in one game.
 * Take shows a single inspector whose content is whatever the local variable page points to, and
 * swaps that between Widgets, Collections and Icons. The fields hold the values across redraws,
 * because the drawing methods run again and again and edit them by reference.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Tools;

/// <summary>Sheets of the inspector's widgets, its collection views and its icons.</summary>
public sealed class InspectorWidgetShots : IScreenShots
{
    /// <summary>
    /// Chunk cuts the icons into rows of this many; the last row takes what is left and may be
    /// shorter.
    /// </summary>
    private const int IconsInLine = 9;
    private const string WareNames = "Tent Moped Hoodie Cottage Bicycle Tuxedo Villa Yacht Barrel Castle Rocket Sedan Loft Flannel Camper";

    private readonly CollectionMetaData _stockView = new("Stock", showCopyPasteOptions: true);
    private readonly CollectionMetaData _greetingsView = new("Greetings");
    private readonly Dictionary<string, string> _greetings = new() { ["en"] = "Hello", ["fr"] = "Bonjour" };
    private readonly List<Color> _palette = [Color.Hex("#FF8866"), Color.Hex("#66DDAA")];
    private readonly List<DayOfWeek> _workdays = [DayOfWeek.Monday, DayOfWeek.Wednesday, DayOfWeek.Friday];
    /// <summary>
    /// Fifteen wares, in the order of the names. Take picks one by its index, so a name put in
    /// front of it moves the mark to another ware.
    /// </summary>
    private readonly List<Ware> _stock = [.. WareNames.Split(' ').Select(name => new Ware(name))];

    private string _name = "Alex";
    private string _notes = "Sleeps on a park bench.\nDreams of an island.";
    private int _level = 12;
    private float _health = 0.65f;
    private Vector3 _place = new(1.5f, -2, 0);
    private Color _tint = Color.Hex("#FFB347");
    private DayOfWeek _payday = DayOfWeek.Friday;
    private bool _isWorking = true;
    private bool _isMuted;
    /// <summary>
    /// Which of the page's two enterable sections is open, by the index each one passes. The -1
    /// matches neither 0 nor 1, so both start closed.
    /// </summary>
    private int _entered = -1;

    public void Take(ScreenStudio studio)
    {
        using var game = GameRig.Start();
        Action page = Widgets;
        // The lambda reads page at each redraw. Passing page itself would bind the inspector to
        // Widgets, and the later assignments would change nothing.
        var gui = InspectorDriver.Show(game.Host, () => page());

        gui.Click(">Tint [Show]");
        // The button asks before it acts, so this click brings its question into the shot.
        gui.Click("Reset");
        studio.Shoot(game, "Inspector-widgets");

        // Index 9 is Castle. Its NeedAttention now returns this text, while the other wares still
        // return null.
        _stock[9].Problem = "Sold out";
        page = Collections;
        vexi.FoldInNow();
        gui.Click(InspectorDriver.NextPage);
        studio.Shoot(game, "Inspector-collections");

        gui.Click("Organize collection elements");
        gui.Click("Select All");
        studio.Shoot(game, "Inspector-organise");

        gui.Click("Finish moving");
        gui.Click("Serch Stock");
        // Apart from case, just Castle and Camper contain these two letters.
        game.Host.Type("ca");
        studio.Shoot(game, "Inspector-search");

        page = Icons;
        studio.Shoot(game, "Inspector-icons");
    }

    private static void Icons()
    {
        foreach (var row in Enum.GetValues<icon>().Chunk(IconsInLine))
        {
            Array.ForEach(row, glyph => glyph.Click(glyph.ToString(), 30));
            vexi.nl();
        }
    }

    private void Widgets()
    {
        "Inspector widgets".nl(VEXI_Styles.ListLabel);
        "Name".edit(90, ref _name).nl();
        "Level".edit(90, ref _level).nl();
        "Health".edit01(90, ref _health).nl();
        "Place".edit(ref _place).nl();
        "Payday".editEnum(90, ref _payday).nl();
        "Working".toggle(90, ref _isWorking).nl();
        "Mute the music".toggleIcon(ref _isMuted).nl();
        "Tint".edit(ref _tint).nl();
        "Notes".editBig(ref _notes, 44).nl();
        vexi.line();
        "Add money".Click();
        icon.Save.Click();
        icon.Refresh.Click();
        _tint.Click();
        "A help text".ClickText(12).nl();
        "Reset".ClickConfirm("reset", "Forget all progress?").nl();
        "A hint says what a value is for.".writeHint();
        "A warning says what is wrong.".writeWarning();
        "A section".isEntered(ref _entered, 0).nl();
        // Index 1, because the section above uses 0 with the same field.
        _stockView.enter_List(_stock, ref _entered, 1).nl();
    }

    private void Collections()
    {
        _stockView.edit_List(_stock);
        _greetingsView.edit_Dictionary(_greetings);
        "Palette".edit_List(_palette);
        "Workdays".edit_List(_workdays);
    }

    [Serializable]
    private sealed class Ware(string name) : IGotName, INeedAttention
    {
        public string NameForInspector { get; set; } = name;

        public string? Problem { get; set; }

        public string? NeedAttention() => Problem;
    }
}
