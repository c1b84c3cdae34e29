/*
 * Checks the shipped content or the folder given as the argument, writes each fault to the error
 * stream and reports their number against a limit of zero.
 */
namespace Loftwick.Tools;

/// <summary>Prints every fault in the tables, texts and art.</summary>
public sealed class CheckContentVerb : IVerb
{
    public string Name => "check-content";

    public string Help => "[DIR]  checks the data/ and assets/ in DIR (default: the shipped ones)";

    public bool Run(string[] args)
    {
        // Only data/ is looked for: without assets/ the file list is empty, and needed files
        // become faults.
        var root = args switch
        {
            [] => GameContent.ShippedRoot,
            [var folder] when Directory.Exists(Path.Combine(folder, "data")) => folder,
            _ => throw new UsageException("check-content takes at most one argument: a folder that holds data/ and assets/."),
        };

        var faults = ContentCheck.Run(new GameContent(root));
        foreach (var fault in faults)
            Console.Error.WriteLine(fault);

        return new Figure("content_faults", faults.Count, AtMost: 0).Report();
    }
}
