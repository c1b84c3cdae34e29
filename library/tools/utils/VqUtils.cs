namespace Loftwick.Library.Tools;

/// <summary>The library's debug toolbox.</summary>
public static partial class VqUtils
{
    static VqUtils() => RunState.OnReset(() =>
    {
        (screenShots, iCfgExplorer, jsonInspector) = (new ScreenShootTaker(), new ICfgObjectExplorer(), new EncodedJsonInspector());
        (inspectedSection, inspectedData) = (-1, -1);
    });

    public static ScreenShootTaker screenShots { get; private set; } = new();

    public static ICfgObjectExplorer iCfgExplorer { get; private set; } = new();

    public static EncodedJsonInspector jsonInspector { get; private set; } = new();

    /// <summary>Whole megabytes, rounded down.</summary>
    public static string ToMegabytes(long bytes) => "{0} Mb".F(bytes / 1024 / 1024);

    /// <summary>Whole megabytes, rounded down.</summary>
    public static string ToMegabytes(uint bytes) => ToMegabytes((long)bytes);
}
