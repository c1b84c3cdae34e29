using System.Diagnostics;

namespace Loftwick.Tests.Engine;

/// <summary>The zones that TZ and TZDIR name, told apart by whether the runtime can read them at once.</summary>
public sealed class ZoneVariablesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("loftwick-test-").FullName;

    public ZoneVariablesTests()
    {
        byte[] zone = [.. "TZif2"u8, .. new byte[50]];
        var europe = Directory.CreateDirectory(Path.Combine(_folder, "zones", "Europe")).FullName;
        File.WriteAllBytes(Path.Combine(europe, "Berlin"), zone);
        File.WriteAllBytes(Path.Combine(_folder, "copy"), zone);
        File.WriteAllBytes(Path.Combine(_folder, "large"), [.. zone, .. new byte[ZoneVariables.LargestZoneFile]]);
        File.WriteAllText(Path.Combine(_folder, "text"), "Europe/Berlin");
        File.CreateSymbolicLink(Path.Combine(_folder, "link"), Path.Combine(europe, "Berlin"));
        File.CreateSymbolicLink(Path.Combine(_folder, "device"), "/dev/zero");
        MakePipe(Path.Combine(_folder, "pipe"));
        MakePipe(Path.Combine(europe, "Pipe"));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // In the cases, "~" stands for the test's folder; a TZDIR of null leaves it unset, where the system's folder serves.
    [Theory]
    [InlineData("/dev/zero", null, "a device")]
    [InlineData(":/dev/zero", null, "a device")]
    [InlineData("~/device", null, "a device")]
    [InlineData("~/pipe", null, "a named pipe")]
    [InlineData(":~/pipe", null, "a named pipe")]
    [InlineData("Europe/Pipe", "~/zones", "a named pipe")]
    [InlineData("../pipe", "~/zones", "a named pipe")]
    [InlineData("~/large", null, "larger than 1 MB")]
    [InlineData("~/text", null, "not a zone file")]
    [InlineData("~/copy", "~/zones", "holds a named pipe")]
    [InlineData("~/copy", "~/zones/", "holds a named pipe")]
    [InlineData("~/copy", null, null)]
    [InlineData("~/link", "~/zones", null)]
    [InlineData("Europe/Berlin", "~/zones", null)]
    [InlineData("Europe/Nowhere", "~/zones", null)]
    [InlineData("~/missing", null, null)]
    [InlineData("", null, null)]
    [InlineData(":", null, null)]
    public void A_zone_that_cannot_be_read_at_once_is_told_with_its_reason(string zone, string? folder, string? reason)
    {
        var problem = ZoneVariables.Problem(zone.Replace("~", _folder), folder?.Replace("~", _folder));

        if (reason is null)
            Assert.Null(problem);
        else
            Assert.Contains(reason, problem);
    }

    private static void MakePipe(string path)
    {
        using var process = Process.Start("mkfifo", [path]);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
