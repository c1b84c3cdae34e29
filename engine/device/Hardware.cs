/*
 * Reads processor and battery facts from Linux's /proc and /sys files afresh at each access. A
 * file that cannot be read counts as having no lines, so each property ends in its own fallback
 * instead of an exception.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Loftwick.Engine;

/// <summary>Processor and battery facts, from the files in which the operating system publishes them, where it does.</summary>
internal static class Hardware
{
    private const string Battery = "/sys/class/power_supply/BAT0";
    private const long LargestFact = 1 << 20;

    public static string ProcessorName =>
        ProcessorFact("model name") ?? Environment.GetEnvironmentVariable("PROCESSOR_IDENTIFIER") ?? $"{RuntimeInformation.ProcessArchitecture}";

    public static int ProcessorMegahertz => (int)(Number(ProcessorFact("cpu MHz")) ?? 0);

    public static string BatteryStatus => Lines($"{Battery}/status").FirstOrDefault() ?? "Unknown";

    /// <summary>
    /// A capacity of 85 gives 0.85. A missing or unparsable number stays null through the division
    /// and becomes -1.
    /// </summary>
    public static float BatteryLevel => Number(Lines($"{Battery}/capacity").FirstOrDefault()) / 100 ?? -1;

    /// <summary>
    /// The first matching line wins. Splitting at the first colon only keeps later colons in the
    /// value.
    /// </summary>
    private static string? ProcessorFact(string name) =>
        Lines("/proc/cpuinfo").FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal))?.Split(':', 2)[^1].Trim();

    private static float? Number(string? text) => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static string[] Lines(string path)
    {
        try
        {
            return SafeFile.ReadText(path, LargestFact).Split('\n');
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
