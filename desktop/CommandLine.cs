/*
 * Builds the game's options from the process's arguments. Parse starts from the defaults and
 * replaces the immutable record with a changed copy for each option, so a repeated option's last
 * value wins. Bad input throws a StartupException with exit code 2, while --help and --version
 * only set flags for the caller to act on.
 */
using Loftwick.Engine.Hosting;

namespace Loftwick.Desktop;

/// <summary>The game's options.</summary>
internal sealed record CommandLine(string DataDir, bool Software = false, bool Help = false, bool Version = false, string? Notification = null)
{
    public const string Usage = """
        Loftwick: rise from a park bench to a private island.

        Usage: loftwick [options]

          --data-dir DIR      keep the save and the settings in DIR
          --software          draw without the GPU
          --notification ID   start as if the reminder ID had been tapped
          --help              show this text
          --version           show the version
        """;

    public static CommandLine Parse(string[] args)
    {
        var options = new CommandLine(HostOptions.UserFolder);
        var rest = new Queue<string>(args);
        while (rest.TryDequeue(out var option))
        {
            // The guards take the value off the queue as they test it, so each must stand above
            // its throwing twin. Any next argument counts as the value: "--data-dir --help" names
            // a folder "--help". An empty folder is refused, an empty id is not.
            options = option switch
            {
                "--data-dir" when rest.TryDequeue(out var folder) && folder.Length > 0 => options with { DataDir = Path.GetFullPath(folder) },
                "--data-dir" => throw new StartupException("--data-dir needs a folder. Try --help.", exitCode: 2),
                "--notification" when rest.TryDequeue(out var id) => options with { Notification = id },
                "--notification" => throw new StartupException("--notification needs an id. Try --help.", exitCode: 2),
                "--software" => options with { Software = true },
                "--help" => options with { Help = true },
                "--version" => options with { Version = true },
                _ => throw new StartupException($"Unknown option '{option}'. Try --help.", exitCode: 2),
            };
        }

        return options;
    }
}
