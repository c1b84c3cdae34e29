namespace Loftwick.Engine.UI;

/// <summary>Says that its node hides its earlier siblings while <see cref="Cover"/> is opaque, so that they need not be drawn.</summary>
public sealed class Occluder : Component
{
    private static readonly List<Occluder> Active = [];

    static Occluder() => RunState.OnReset(Active.Clear);

    /// <summary>A graphic that paints the whole screen. A picture counts only once it is known to have no clear pixel.</summary>
    public required Graphic Cover { get; init; }

    private bool IsOpaque =>
        Cover is { IsActiveAndEnabled: true, Color.A: >= 1 } and not Image { IsOpaque: false } && CanvasGroup.AlphaOf(Cover.Node) >= 1;

    /// <summary>Whether an occluder comes after the node, or after one above it, however far its cover has faded in.</summary>
    public static bool LiesOver(Node node)
    {
        if (node.Parent is not { } parent)
            return false;

        foreach (var occluder in Active)
        {
            if (occluder.Node.Parent == parent && occluder.Node.SiblingIndex > node.SiblingIndex)
                return true;
        }

        return LiesOver(parent);
    }

    /// <summary>The index of the first child that can be seen.</summary>
    internal static int FirstVisibleChild(Node parent)
    {
        var first = 0;
        foreach (var occluder in Active)
        {
            if (occluder.Node.Parent == parent && occluder.IsOpaque)
                first = Math.Max(first, occluder.Node.SiblingIndex);
        }

        return first;
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
