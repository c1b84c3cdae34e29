/*
 * Searches canvases from the last drawn to the first, and in each one visits later children before
 * earlier ones and children before their parent, so the first match is the topmost. Layout is
 * flushed beforehand because the test reads node rectangles.
 */
using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.UI;

/// <summary>Finds what the pointer would touch.</summary>
public static class HitTest
{
    /// <summary>The topmost node that takes hits at a point of the screen.</summary>
    public static Node? At(Vector2 point)
    {
        if (!Screen.Rect.Contains(point))
            return null;

        Layout.Flush();
        var canvases = Canvas.InDrawOrder;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (CanvasGroup.AllowsHits(canvases[i].Node) && Find(canvases[i].Node, point, isCanvas: true) is { } hit)
                return hit;
        }

        return null;
    }

    private static Node? Find(Node node, Vector2 point, bool isCanvas)
    {
        if (!node.ActiveSelf)
            return null;

        var takesHits = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (!component.Enabled)
                continue;

            // Any of these rules out the node with everything inside it. A nested canvas is
            // skipped because At takes canvases from InDrawOrder.
            if (component is CanvasGroup { BlocksRaycasts: false }
                || (component is Canvas && !isCanvas)
                || (component is Mask && !Covers(node, point)))
                return null;

            takesHits |= component is IHitArea { TakesHits: true };
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Find(node.Children[i], point, isCanvas: false) is { } hit)
                return hit;
        }

        // Without a mask, children are searched even when the point is outside this rectangle, so
        // one that sticks out can be hit.
        return takesHits && Covers(node, point) ? node : null;
    }

    private static bool Covers(Node node, Vector2 point) => node.Rect.Contains(node.ToLocal(point));
}
