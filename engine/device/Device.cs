using System.Globalization;
using System.Runtime.InteropServices;

namespace Loftwick.Engine;

/// <summary>Facts about the machine and this installation.</summary>
public static class Device
{
    private const string FileName = "device.json";
    private const float OrdinaryDpi = 96;

    private static Installation? _installation;

    static Device() => RunState.OnReset(() => (_installation, Dpi, Graphics) = (null, OrdinaryDpi, GraphicsInfo.Software));

    /// <summary>Random, made at the first start and kept in the persistent folder. It says nothing about the hardware.</summary>
    public static string Id => Current.Id;

    /// <summary>How often the application has been started, this run included.</summary>
    public static int StartCount => Current.Starts;

    public static string Name => Environment.MachineName;

    public static string Model => $"{Platform} {RuntimeInformation.OSArchitecture} desktop";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string Platform => System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "MacOS" : "Linux";

    /// <summary>Set by the host that has a display.</summary>
    public static float Dpi { get; set; } = OrdinaryDpi;

    /// <summary>Set by the host that has a graphics driver.</summary>
    public static GraphicsInfo Graphics { get; set; } = GraphicsInfo.Software;

    private static Installation Current => _installation ??= CountStart();

    /// <summary>The lines of a bug report. What the machine does not tell reads as "Unknown", 0 or, for the battery level, -1.</summary>
    public static IReadOnlyList<KeyValuePair<string, string>> Facts() =>
    [
        Fact("deviceName", Name),
        Fact("deviceType", "Desktop"),
        Fact("deviceModel", Model),
        Fact("operatingSystem", OperatingSystem),
        Fact("operatingSystemFamily", Platform),
        Fact("processorType", Hardware.ProcessorName),
        Fact("processorCount", Environment.ProcessorCount),
        Fact("processorFrequency", Hardware.ProcessorMegahertz),
        Fact("copyTextureSupport", "Basic"),
        Fact("batteryStatus", Hardware.BatteryStatus),
        Fact("batteryLevel", Hardware.BatteryLevel),
        Fact("graphicsDeviceName", Graphics.Name),
        Fact("graphicsDeviceType", Graphics.Api),
        Fact("graphicsDeviceVendor", Graphics.Vendor),
        Fact("graphicsMemorySize", 0),
        Fact("graphicsMultiThreaded", false),
        Fact("graphicsShaderLevel", Graphics.ShaderLevel),
        Fact("maxTextureSize", Graphics.MaxTextureSize),
        Fact("renderingThreadingMode", "Direct"),
        Fact("supports2DArrayTextures", false),
        Fact("supportsAccelerometer", false),
        Fact("supportsAsyncCompute", false),
        Fact("supportsAsyncGPUReadback", false),
        Fact("supportsGyroscope", false),
        Fact("supportsVibration", false),
        Fact("systemMemorySize", GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        Fact("device_internet_type", Network.Reachability switch
        {
            Reachability.LocalArea => "wifi",
            Reachability.Carrier => "mobile",
            _ => "no internet",
        }),
    ];

    private static KeyValuePair<string, string> Fact(string key, IConvertible value) => new(key, value.ToString(CultureInfo.InvariantCulture));

    private static Installation CountStart()
    {
        var installation = StateFile.Read<Installation>(FileName);
        if (!IsMadeHere(installation.Id))
            installation.Id = NewId();

        // The count stops at its largest value: one step further it would wrap round to the most negative, which no count is.
        var starts = Math.Max(installation.Starts, 0);
        installation.Starts = starts == int.MaxValue ? starts : starts + 1;
        StateFile.TryWrite(FileName, installation);
        return installation;
    }

    private static string NewId() => Guid.NewGuid().ToString("N");

    /// <summary>
    /// Whether the id is of the form that <see cref="NewId"/> gives. Any other goes into every time request and report as it is,
    /// and one too long for a server to take would cost every answer for good.
    /// </summary>
    private static bool IsMadeHere(string? id) => id is { Length: 32 } && id.All(char.IsAsciiHexDigitLower);

    private sealed class Installation
    {
        public string Id = "";
        public int Starts;
    }
}
