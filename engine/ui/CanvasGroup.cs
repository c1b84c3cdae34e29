namespace Loftwick.Engine.UI;

/// <summary>Fades, disables or lets the pointer through its node and everything inside it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The product of the alphas of all groups on the node and above it.</summary>
    public static float AlphaOf(Node? node)
    {
        var alpha = 1f;
        for (; node is not null; node = node.Parent)
            alpha *= node.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;

        return alpha;
    }

    internal static bool AllowsInteraction(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));

    internal static bool AllowsHits(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Enabled: true, BlocksRaycasts: false } && AllowsHits(node.Parent));
}
