using Loftwick.Engine.Rendering;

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

    /// <summary>Whether a cover in sight is opaque and lies upright over the whole screen, so that nothing drawn before it shows.</summary>
    internal static bool HidesScreen
    {
        get
        {
            foreach (var occluder in Active)
            {
                var cover = occluder.Cover.Node;
                if (occluder.IsOpaque && occluder.Cover.Canvas is { IsActiveAndEnabled: true } && cover.WorldMatrix is { M12: 0, M21: 0 } &&
                    cover.WorldRect is { X: <= 0, Y: <= 0 } rect && rect.XMax >= Screen.Width && rect.YMax >= Screen.Height)
                    return true;
            }

            return false;
        }
    }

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
