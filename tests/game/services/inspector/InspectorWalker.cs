using Loftwick.Engine.Immediate;
using Loftwick.Library.Inspector;
using Loftwick.Tools;

namespace Loftwick.Tests.Services;

/// <summary>Enters every section and row below the page on show, and opens every fold-out, by the real pointer.</summary>
internal sealed class InspectorWalker(InspectorDriver gui)
{
    // The log's list grows while it is walked.
    private const int MostListPages = 6;
    private const int Deepest = 12;

    private static readonly icon[] WaysIn = [icon.Enter, icon.Warning, icon.List];

    /// <summary>Every caption that was on show at some time.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>The controls of the innermost page, without what the pages around it draw before it.</summary>
    private static List<GuiControl> Page => [.. Gui.Controls.Reverse().TakeWhile(control => !InspectorDriver.IsWayOut(control)).Reverse()];

    private static List<GuiControl> Entrances => Page.FindAll(control => WaysIn.Any(picture => InspectorDriver.IsButton(control, picture)));

    private static List<GuiControl> FoldOuts => Page.FindAll(control => control.Text.EndsWith(" [Show]", StringComparison.Ordinal));

    private static int Depth => Gui.Controls.Count(InspectorDriver.IsWayOut);

    public void Walk()
    {
        Assert.True(Depth < Deepest, string.Join(" | ", gui.Captions));
        OpenFoldOuts();
        for (var page = 0; page < MostListPages; page++)
        {
            Look();
            for (var i = 0; i < Entrances.Count; i++)
                Visit(i);

            if (!Page.Exists(IsNextPage))
                return;

            gui.Click(() => Page.First(IsNextPage));
        }
    }

    private static bool IsNextPage(GuiControl control) => control.Tooltip == InspectorDriver.NextPage;

    private void Visit(int entrance)
    {
        var depth = Depth;
        gui.Click(() => Entrances[entrance]);
        if (Depth > depth)
            Walk();

        while (Depth > depth)
            gui.Leave();
    }

    private void OpenFoldOuts()
    {
        foreach (var caption in FoldOuts.ConvertAll(control => control.Text).Where(gui.Shows))
        {
            gui.Click(caption);
            Look();
        }
    }

    // A list row that throws is not logged: its error is drawn instead, with a button to log it.
    private void Look()
    {
        Assert.False(Gui.Controls.Any(control => control is { Kind: GuiKind.Button, Text: "Log" }), string.Join(" | ", gui.Captions));
        Seen.UnionWith(gui.Captions);
    }
}
