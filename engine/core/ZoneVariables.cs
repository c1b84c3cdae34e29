using System.Runtime.InteropServices;

namespace Loftwick.Engine;

/// <summary>Keeps the process to a local zone that the runtime can read at once, before anything asks for local time.</summary>
/// <remarks>
/// The runtime reads the file that TZ names, or /etc/localtime, whole at the first lookup, and the C library reads it too.
/// A device would be read until memory runs out, and a named pipe would hold the lookup until someone writes to it. To name a
/// zone given by a path, the runtime also opens every file under the zone folder, which TZDIR may move anywhere.
/// </remarks>
public static partial class ZoneVariables
{
    /// <summary>The most that a zone file may hold: the largest in use hold a few kilobytes.</summary>
    public const long LargestZoneFile = 1 << 20;

    /// <summary>The most files that a zone folder may hold: the usual ones hold under two thousand.</summary>
    public const int MostZoneFiles = 10_000;

    private const string DefaultFolder = "/usr/share/zoneinfo/";
    private const string MachineZone = "/etc/localtime";

    /// <summary>Takes the zone as UTC, and says why, when what TZ and TZDIR lead to cannot be read at once. Null when they can.</summary>
    /// <remarks>Sets the variables for the C library and the runtime both, so it is called first, before other threads look.</remarks>
    public static string? Settle()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        var problem = Problem(Environment.GetEnvironmentVariable("TZ"), Environment.GetEnvironmentVariable("TZDIR"));
        if (problem is null)
            return null;

        Environment.SetEnvironmentVariable("TZ", "UTC");
        Environment.SetEnvironmentVariable("TZDIR", null);
        setenv("TZ", "UTC", 1);
        unsetenv("TZDIR");
        TimeZoneInfo.ClearCachedData();
        return $"The local time zone is taken as UTC, for {problem}";
    }

    /// <summary>Why the runtime could not read the zone at once that these values of TZ and TZDIR name; null when it can.</summary>
    /// <remarks>Follows the runtime's own steps: a zone it does not find at all, it takes as UTC without reading anything.</remarks>
    internal static string? Problem(string? zone, string? folder)
    {
        var zones = folder is null ? DefaultFolder : Path.EndsInDirectorySeparator(folder) ? folder : folder + "/";
        if (zone is [':', .. var rest])
            zone = rest;

        var isNamed = zone is not null && !zone.StartsWith('/');
        var path = zone switch
        {
            null => File.Exists(MachineZone) ? MachineZone : zones + "localtime",
            "" => null,
            _ => isNamed ? Path.Combine(zones, zone) : zone,
        };
        if (path is null || !File.Exists(path))
            return null;

        if (WhyNotAZone(path) is { } reason)
            return $"its file cannot be used: {reason}";

        // A zone given by name, or by a link into the zone folder, is named without a search. The system's own folder is its
        // administrator's, and is searched as it stands.
        var target = new FileInfo(path).LinkTarget;
        if (isNamed || folder is null || target is not null && Path.GetFullPath(target, Path.GetDirectoryName(path)!).StartsWith(zones, StringComparison.Ordinal))
            return null;

        return WhyNotSearchable(zones) is { } holds ? $"the zone folder cannot be searched at once: {holds}" : null;
    }

    private static string? WhyNotAZone(string path)
    {
        try
        {
            return SafeFile.ReadBytes(path, LargestZoneFile).AsSpan().StartsWith("TZif"u8) ? null : "It is not a zone file";
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return problem.Message;
        }
    }

    // The runtime follows links to folders as well, and opens every other entry, which waits on a pipe and wakes a device.
    private static string? WhyNotSearchable(string root)
    {
        var folders = new Stack<string>([root]);
        var count = 0;
        while (folders.TryPop(out var folder))
        {
            try
            {
                foreach (var entry in Directory.EnumerateFileSystemEntries(folder))
                {
                    if (++count > MostZoneFiles)
                        return $"It holds more than {MostZoneFiles} files";

                    switch (UnixFile.KindBehind(entry))
                    {
                        case UnixFile.Kind.Folder:
                            folders.Push(entry);
                            break;
                        case null or UnixFile.Kind.Regular:
                            break;
                        case var kind:
                            return $"It holds {UnixFile.Describe(kind.Value)}";
                    }
                }
            }
            catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
            {
                // The runtime passes over a folder that it cannot read.
            }
        }

        return null;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);
}
