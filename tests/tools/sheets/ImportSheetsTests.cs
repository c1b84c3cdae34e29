/*
 * Runs the sheet import against a loopback server and a temporary project folder. The constructor
 * publishes each shipped table except the tutorial as a CSV page, leaves an empty table in the
 * project and writes settings that point to the pages. Tests then import and compare the result
 * with the shipped rows through Cells. ToCsv and ToCell are the inverse of the import, so a change
 * in how it reads cells must be matched there. Other tests feed short texts straight to the reader
 * and the converters.
 */
using System.Globalization;
using Loftwick.Engine.Hosting;
using Loftwick.Tests.Library;
using Loftwick.Tools;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loftwick.Tests.Tools;

/// <summary>Importing the tables from a loopback server's sheets.</summary>
public sealed class ImportSheetsTests : IDisposable
{
    /// <summary>
    /// The invariant culture with a decimal comma: 0.5 goes into a page as 0,5, and the import has
    /// to turn it back.
    /// </summary>
    private static readonly CultureInfo SheetCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };

    private readonly SheetServer _server = new();
    private readonly string _root = Directory.CreateTempSubdirectory("loftwick-sheets-").FullName;
    private readonly Dictionary<string, JArray> _shipped = [];

    /// <summary>Publishes the shipped tables as a designer's sheets would hold them, for a project whose own tables are empty.</summary>
    public ImportSheetsTests()
    {
        // The assets are linked, not copied. The recursive delete in Dispose removes the link and
        // leaves its target alone.
        Directory.CreateSymbolicLink(Path.Combine(_root, "assets"), Path.Combine(GameContent.ShippedRoot, "assets"));
        Directory.CreateDirectory(Path.Combine(_root, "data"));
        foreach (var file in Directory.GetFiles(Path.Combine(GameContent.ShippedRoot, "data")))
        {
            var table = Path.GetFileNameWithoutExtension(file);
            // The tutorial gets no page, so its real file is copied. The others start as [], so
            // any rows found later came from the import.
            File.WriteAllText(PathOf(table), table == "tutorial" ? File.ReadAllText(file) : "[]");
            if (table != "tutorial")
                _server.Pages[table] = ToCsv(_shipped[table] = JArray.Parse(File.ReadAllText(file)));
        }

        var settings = new JObject { ["sheets.data.url"] = _server.Url + "pub?gid=", ["sheets.localization.url"] = _server.Url + "texts/pub?gid=" };
        foreach (var table in _shipped.Keys)
            settings["sheets.pages." + table] = table;

        File.WriteAllText(Path.Combine(_root, Settings.FileName), settings.ToString());
    }

    public void Dispose()
    {
        _server.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void The_shipped_tables_come_back_from_their_sheets_pass_the_check_and_run_the_game()
    {
        Assert.True(Import(), "the import or the content check failed");

        // The localization page is asked for last, and from its own base address. The table's name
        // stands in for the page number.
        Assert.Equal("/texts/pub?gid=localization_base&single=true&output=csv", _server.Asked[^1]);
        var options = Profiles.LateGame;
        foreach (var (table, rows) in _shipped)
        {
            var imported = File.ReadAllText(PathOf(table));
            Assert.Equal(Cells(rows), Cells(JArray.Parse(imported)));
            options = options.WithTable(table, imported);
        }

        // The rig throws on disposal for errors that the game logged, so the imported tables must
        // also run without them.
        using var game = GameRig.Start(options);
        game.Run(6);
    }

    [Fact]
    public void A_persistent_import_leaves_the_games_own_tables_alone()
    {
        var shippedFile = Path.Combine(GameContent.ShippedRoot, "data", "level.json");
        // The time would change even if the file were rewritten with the same content.
        var written = File.GetLastWriteTimeUtc(shippedFile);

        Assert.True(new ImportSheetsVerb().Run(["--data-dir", _root, "--persistent"]));

        Assert.Equal(Cells(_shipped["level"]), Cells(JArray.Parse(File.ReadAllText(Path.Combine(_root, "Data", "level.json")))));
        Assert.Equal(_server.Pages["level"], File.ReadAllText(Path.Combine(_root, "Raw", "level.csv")));
        Assert.Equal(written, File.GetLastWriteTimeUtc(shippedFile));
    }

    [Fact]
    public void Rows_are_found_by_value_and_by_sheet_number_and_inherit_from_those_above()
    {
        File.WriteAllText(PathOf("page"), "Group,Day,attr1,Day\n,x,,Monday\nrest,x,7,Sunday\n,\n");
        var page = new CsvReader(PathOf("page"));
        // AtRealRow counts the header as row 1, so 2 is the Monday row at index 0. atRow counts
        // data rows from 0, so 2 is the last row, which has just two cells.
        var (first, last) = (page.AtRealRow(2), page.atRow(2));
        var cell = new CsvCell(first.table, 0, 1).GetOffset(1, 1);

        // Of two columns with one name the later counts, and a cell missing from a short row reads
        // as empty.
        Assert.Equal(["Monday", "Sunday", ""], page.Column("Day"));
        Assert.Equal(DayOfWeek.Sunday, page.atRow("Group", "rest")!.EnumOrDefault("Day", DayOfWeek.Friday));
        // GetLast climbs to the row above and finds rest, while the plain index does not climb.
        // Searching for an empty value finds no row, although two rows have an empty Group.
        Assert.Equal(("rest", null, null), (last.GetLast("Group"), last["attr1"], page.atRow("Group", "")));
        Assert.Equal("Group not found; at[0]", Assert.Throws<FormatException>(() => first.GetLast("Group")).Message);
        // One row and one column on from row 0, column 1 is the 7. The row below it is too short
        // for that column and gives an empty text.
        Assert.Equal((true, "7", ""), (cell.IsAttribute(), cell.GetValue(), cell.GetOffset(1, 0).GetValue()));
    }

    /// <summary>
    /// Null takes the page away. The other pages arrive but fail in reading: no marked rows, a row
    /// without an ID, a cost that is no number, and a reward list that ends in a semicolon.
    /// </summary>
    [Theory]
    [InlineData(null, "500")]
    [InlineData("<html>\n<body>Sign in</body>", "no rows")]
    [InlineData("*ID,*Cost\n,5", "has no ID")]
    [InlineData("*ID,*Cost\ncat,cheap", "row cat")]
    [InlineData("*ID,*Rewards\ncat,MoneyReward:5;", "CsvRewardParser Error. MoneyReward:5; can't splitted")]
    public void A_bad_page_is_named_and_its_table_stays(string? csv, string reason)
    {
        _server.Pages.Remove("premium_booster");
        if (csv is not null)
            _server.Pages["premium_booster"] = csv;

        // The error stream belongs to the whole process, so it is put back before an assertion can
        // throw.
        var console = Console.Error;
        using var errors = new StringWriter();
        Console.SetError(errors);
        var succeeded = Import();
        Console.SetError(console);

        Assert.False(succeeded);
        Assert.All(["premium_booster", reason], text => Assert.Contains(text, errors.ToString()));
        // The table with the bad page keeps its content, and so does cohort, but quest is still
        // imported: one bad page does not stop the rest.
        Assert.Equal(("[]", "[]"), (File.ReadAllText(PathOf("premium_booster")), File.ReadAllText(PathOf("cohort"))));
        Assert.NotEqual("[]", File.ReadAllText(PathOf("quest")));
    }

    /// <summary>
    /// A star marks a column to export, and a second star ends its name. TRUE becomes a boolean but
    /// True stays a text; [1,2] is copied as a list but [new] job is a text. A blank line still
    /// makes a row. Rewards becomes a list and OfferReward a single object, both with trailing
    /// commas.
    /// </summary>
    [Theory]
    [InlineData("*ID,Note,,*Name * remark\n1,x,y,\"a \"\"b\"\", c\\\"", """[{"ID":"1","Name":"a \"b\", c\\"}]""")]
    [InlineData("*A,*B,*C,*D\nTRUE,True,\"\",", """[{"A":true,"B":"True","C":"","D":""}]""")]
    [InlineData("*A,*B,*C\n\"[1,2]\",[new] job\n\n", """[{"A":[1,2],"B":"[new] job"},{"A":""}]""")]
    [InlineData(
        "*Rewards,*OfferReward\nA:1; B:2,C:3",
        """[{"Rewards":[{"Type":"A","Value":"1",},{"Type":"B","Value":"2",},],"OfferReward":{"C":"3",}}]""")]
    public void Marked_columns_become_members(string csv, string json)
    {
        File.WriteAllText(PathOf("page"), csv);

        Assert.Equal(json, DownloaderFromGoogle.ToJson(new CsvReader(PathOf("page"))));
    }

    [Fact]
    public void A_goal_value_becomes_a_number_list_and_the_last_import_is_served_from_memory()
    {
        using var host = new HeadlessHost();
        // JsonData is static. The test needs jobs to be absent from it, as reading that table must
        // give an empty text and log the one failure.
        DownloaderFromGoogle.JsonData["level"] = "[]";

        var goal = new CsvQuestValueParser().Parse(" 1;2;3 ");

        Assert.Equal("[1,2,3,]", goal);
        Assert.Equal([1, 2, 3], JsonConvert.DeserializeObject<int[]>(goal)!);
        Assert.Equal(("[]", ""), (new RealtimeSettingFileProvider().GetFile("level"), new RealtimeSettingFileProvider().GetFile("jobs")));
        Assert.Equal(["JsonData does not contain jobs"], host.Failures.Select(entry => entry.Message));
    }

    /// <summary>Every value with its place and whether it is a text. A sheet's rewards have no ID, and no empty text differs from none.</summary>
    private static List<string> Cells(JArray rows) =>
    [
        .. rows.Descendants().OfType<JValue>()
            .Where(cell => cell.Value is not "" && !(cell.Value is "none" && cell.Parent is JProperty { Name: "ID" }))
            .Select(cell => $"{cell.Path} {cell.Type == JTokenType.String} {ToCell(cell)}")
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// The header is the union of all rows' members in order of first appearance, so a row that
    /// lacks one gets an empty cell. Quoting each cell and doubling its quotes lets commas and
    /// quotes survive.
    /// </summary>
    private static string ToCsv(JArray rows)
    {
        var columns = rows.SelectMany(row => row.Children<JProperty>()).Select(cell => cell.Name).Distinct().ToList();
        var lines = rows.Select(row => string.Join(',', columns.Select(column => $"\"{ToCell(row[column]).Replace("\"", "\"\"")}\"")));
        return string.Join("\r\n", [string.Join(',', columns.Select(column => "*" + column)), .. lines]);
    }

    /// <summary>
    /// Rewards become A:1; B:2. The boolean case must stay above the general one, which would write
    /// True, and that comes back as a text. A line break is written as a backslash and n, which
    /// keeps each row on one line.
    /// </summary>
    private static string ToCell(JToken? cell) => cell switch
    {
        JArray rewards => string.Join("; ", rewards.Select(reward => $"{reward["Type"]}:{ToCell(reward["Value"])}")),
        JObject members => string.Join("; ", members.Properties().Select(member => $"{member.Name}:{ToCell(member.Value)}")),
        JValue { Value: bool flag } => flag ? "TRUE" : "FALSE",
        JValue value => value.ToString(SheetCulture).Replace("\n", @"\n"),
        _ => "",
    };

    private bool Import() => new ImportSheetsVerb().Run(["--data-dir", _root, _root]);

    private string PathOf(string table) => Path.Combine(_root, "data", table + ".json");
}
