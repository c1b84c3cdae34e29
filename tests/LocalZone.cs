namespace Loftwick.Tests;

/// <summary>Puts the process in another time zone, as the variable TZ does at start, until it is disposed.</summary>
internal sealed class LocalZone : IDisposable
{
    private readonly string? _before = Environment.GetEnvironmentVariable("TZ");

    private LocalZone()
    {
    }

    /// <summary>Takes an IANA name, such as "Europe/Berlin".</summary>
    public static LocalZone Use(string zone)
    {
        var used = new LocalZone();
        used.Change(zone);
        return used;
    }

    public void Change(string zone)
    {
        Set(zone);
        if (TimeZoneInfo.Local.Id != zone)
            throw new InvalidOperationException($"The zone {zone} is not installed");
    }

    public void Dispose() => Set(_before);

    private static void Set(string? zone)
    {
        Environment.SetEnvironmentVariable("TZ", zone);
        TimeZoneInfo.ClearCachedData();
    }
}
