/*
 * Runs a sheet import on a headless host. Run turns the arguments into a settings folder and a
 * content root, and Import starts the chosen download and steps the host until its task ends. An
 * import to the content root must then pass the content check too.
 */
using Loftwick.Engine.Hosting;

namespace Loftwick.Tools;

/// <summary>Replaces the tables by the designers' published spreadsheets, and checks the result.</summary>
public sealed class ImportSheetsVerb : IVerb
{
    private const int PollMilliseconds = 2;

    public string Name => "import-sheets";

    public string Help => "[--data-dir DIR] [--persistent | DIR]  downloads the tables into DIR's data/ (default: the shipped ones)";

    public bool Run(string[] args)
    {
        // The option counts only in first place with a folder after it, so "--data-dir" alone is
        // read as a content folder.
        var (settingsFolder, target) = args is ["--data-dir", var folder, .. var rest] ? (folder, rest) : (HostOptions.UserFolder, args);
        var root = target switch
        {
            [] or ["--persistent"] => GameContent.ShippedRoot,
            [var content] when Directory.Exists(Path.Combine(content, "data")) => content,
            _ => throw new UsageException($"Usage: {Name} {Help}"),
        };

        var options = new HostOptions { PersistentPath = settingsFolder, ContentPath = root, Variables = HostOptions.ProcessVariables };
        return target is ["--persistent"]
            ? Import(options, ExampleDownloaderFromGoogle.DownLoadAndParseAllToPersistentPath)
            : Import(options, ExampleDownloaderFromGoogle.DownLoadAndParseAllToResource) && new CheckContentVerb().Run([root]);
    }

    private static bool Import(HostOptions options, Func<Task> start)
    {
        using var host = new HeadlessHost(options);
        Log.Received += entry => (entry.IsFailure ? Console.Error : Console.Out).WriteLine(entry.Message);

        var import = start();
        // Blocking on the task would stop the host's steps. A failed or cancelled import ends the
        // loop too and gives false, not an exception.
        while (!import.IsCompleted)
        {
            Thread.Sleep(PollMilliseconds);
            host.Step();
        }

        return import.IsCompletedSuccessfully;
    }
}
