/*
 * Runs the picture classes that fit the given name and reports how many shots and faults came of
 * them. One ScreenStudio is shared by all of them and gathers names and faults as it goes, so its
 * results are read only after the loop.
 */
namespace Loftwick.Tools;

/// <summary>Takes a picture of every window and checks what is on it.</summary>
public sealed class ScreensVerb : IVerb
{
    public string Name => "screens";

    public string Help => "DIR [NAME]  write a PNG of every window and check its texts and sprites; NAME picks shots by class name";

    public bool Run(string[] args)
    {
        if (args.Length is not (1 or 2))
            throw new UsageException("Usage: screens DIR [NAME]");

        var filter = args.ElementAtOrDefault(1) ?? "";
        var types = Implementations.Of<IScreenShots>(filter);
        if (types.Count == 0)
            throw new UsageException($"No shots are named like '{filter}'.");

        var studio = new ScreenStudio(args[0]);
        foreach (var (index, type) in types.Index())
        {
            Console.Error.WriteLine($"[{index + 1}/{types.Count}] {type.Name}");
            studio.Take(type);
        }

        // Unseen windows are looked for only in a full run. With NAME given, windows that belong
        // to the classes left out would be listed as faults.
        List<string> faults = [.. studio.Faults, .. filter == "" ? studio.UnseenWindows.Select(type => $"{type}: no picture of this window") : []];
        faults.ForEach(Console.Error.WriteLine);
        return Figure.ReportAll([new("screens", studio.ShotCount), new("screen_faults", faults.Count, AtMost: 0)]);
    }
}
