/*
 * Follows a published sheet from CSV text to decoded records. A SheetServer holds the pages by id,
 * the sheet downloads them, and ToList, To or DecodeList_Indexed hands the cells to the records'
 * Decode. Waiting for the download comes before decoding, because it finishes only while the host
 * runs.
 */
using Loftwick.Library.Cfg;
using Loftwick.Library.Inspector;
using Loftwick.Library.Tools;

namespace Loftwick.Tests.Library;

/// <summary>Published sheets, from a loopback server to records.</summary>
public sealed class SheetToCfgTests : PageFixture
{
    /// <summary>
    /// A quoted cell keeps its comma, and a doubled quote inside it becomes one, so four quotes in
    /// a row make a single quote mark.
    /// </summary>
    [Theory]
    [InlineData("1,\"x, y\",\"\"", "1|x, y|")]
    [InlineData(" a , b ", "a| b ")]
    [InlineData("\"say \"\"hi\"\"\",\"\"\"\"", "say \"hi\"|\"")]
    [InlineData("", "")]
    public void A_line_is_split_into_cells(string line, string cells) => Assert.Equal(cells, string.Join('|', CsvLine.SplitCells(line)));

    [Fact]
    public void A_downloaded_page_becomes_records_and_a_failed_one_changes_nothing()
    {
        // The first row has a fourth cell with no column, which is dropped. The second has only
        // one cell, so b and c are reported and Decode is not called for them.
        using var server = new SheetServer { Pages = { ["7"] = "a, b ,c\r\n1,\"x, y\",\"\",extra\n2" } };
        var sheet = new VqGoogleSheetToCfg { url = server.Url + "pub?output=html", pages = [new() { pageIndex = 7 }] };
        var records = new List<Record>();
        var gui = Show(sheet.Inspect);

        gui.ClickThrough("Source", "Clear Url Ending", "Source", "Download");
        Host.RunUntil(() => gui.Shows("Download finished"));
        sheet.ToList(records);
        Assert.Equal(["/pub?gid=7&single=true&output=csv"], server.Asked);
        Assert.Equal(["a=1 b=x, y c= ", "a=2 "], records.Select(record => record.Cells));
        ExpectErrors("no cell for b", "no cell for c");

        var byCells = records.ToDictionary(record => record.Cells);
        // The server has no page 8 and answers 500 with a body that would parse as CSV, so the
        // status has to decide.
        sheet.pages[0].pageIndex = 8;
        gui.Click("Download");
        Host.RunUntil(() => sheet.IsDownloaded);
        Host.Step();
        Assert.False(gui.Shows("Download finished"));
        // With one record removed, a ToList that still applied the old rows would bring the count
        // back to 2.
        records.RemoveAt(0);
        sheet.ToList(records);
        sheet.To(byCells, _ => "replaced");
        Host.Step();

        Assert.Equal((1, 2, 3, 2), (records.Count, byCells.Count, sheet.columns!.Count, sheet.rows.Count));
        Assert.True(gui.Shows(sheet.Failure!) && gui.Shows("Download"));
        ExpectErrors("Download failed");
    }

    [Fact]
    public void Indexed_records_are_merged_into_those_already_there()
    {
        // Row 4 overwrites the record with that index, -1 is dropped and 9 is appended. Record 5
        // is not in the sheet and stays.
        using var server = new SheetServer { Pages = { ["1234567890"] = "i,name\n4,new\n-1,dropped\n9,added" } };
        var sheet = new VqGoogleSheetToCfg { url = server.Url + "pub?", pages = [new() { pageIndex = 1234567890 }] };
        List<IndexedRecord> records = [new() { IndexForInspector = 4, Name = "old" }, new() { IndexForInspector = 5, Name = "kept" }];

        sheet.StartDownload();
        Host.RunUntil(() => sheet.IsDownloaded);
        sheet.DecodeList_Indexed(records);

        Assert.Equal(["new", "kept", "added"], records.Select(record => record.Name));
    }

    [Fact]
    public void Only_web_addresses_are_opened_or_downloaded()
    {
        var sheet = new VqGoogleSheetToCfg { editUrl = "/bin/sh", url = "file:///etc/passwd?", pages = [new()] };

        Show(sheet.Inspect).ClickThrough("Download", "Source", "Open");

        Assert.Empty(Host.OpenedUrls);
        ExpectErrors("file:///etc/passwd", "/bin/sh");
    }

    private sealed class IndexedRecord : ICfgDecode, IGotIndex
    {
        public int IndexForInspector { get; set; }

        public string Name { get; set; } = "";

        public void Decode(string key, CfgData data)
        {
            if (key == "i")
                IndexForInspector = data.ToInt();
            else
                Name = data.ToString();
        }
    }

    private sealed class Record : ICfgDecode
    {
        public string Cells { get; private set; } = "";

        public void Decode(string key, CfgData data) => Cells += $"{key}={data} ";
    }
}
