using System.Collections;
using System.Reflection;

namespace Loftwick.Engine.Hosting;

/// <summary>What is fixed for the whole of one run.</summary>
public sealed record HostOptions
{
    private static readonly string FoundContentPath = FindContent();

    /// <summary>The player's folder of an ordinary installation.</summary>
    public static string UserFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Loftwick");

    /// <summary>The environment variables of this process.</summary>
    public static Dictionary<string, string> ProcessVariables =>
        Environment.GetEnvironmentVariables().Cast<DictionaryEntry>().ToDictionary(pair => (string)pair.Key, pair => (string?)pair.Value ?? "");

    /// <summary>The player's folder. Without one, the host makes a temporary folder and deletes it at the end.</summary>
    public string? PersistentPath { get; init; }

    /// <summary>The folder that holds assets/ and data/: beside the executable, or the repository's when run from a build folder.</summary>
    public string ContentPath { get; init; } = FoundContentPath;

    public bool IsDebug { get; init; } =
#if DEBUG
        true;
#else
        false;
#endif

    public string Version { get; init; } =
        typeof(HostOptions).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>The environment variables that may override settings. None by default, so that a test never sees the machine's.</summary>
    public IReadOnlyDictionary<string, string> Variables { get; init; } = new Dictionary<string, string>();

    public int Seed { get; init; } = 1;

    /// <summary>Where a hand-stepped wall clock starts.</summary>
    public DateTime StartUtc { get; init; } = DateTime.UnixEpoch.AddSeconds(1_700_000_000);

    private static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "assets")))
                return folder.FullName;
        }

        return AppContext.BaseDirectory;
    }
}
