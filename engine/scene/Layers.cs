namespace Loftwick.Engine;

/// <summary>
/// The layers that a node or a camera mask can name, and the sorting layers. They are only stored: canvases decide what is drawn.
/// </summary>
public static class Layers
{
    public const int Count = 32;

    public static IReadOnlyList<SortingLayer> Sorting { get; } = [new(0, "Default", 0)];

    /// <summary>Empty for a layer without a name.</summary>
    public static string NameOf(int layer) => layer switch
    {
        0 => "Default",
        5 => "UI",
        _ => "",
    };
}
