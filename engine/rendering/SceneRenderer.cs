/*
 * Draws each canvas's node tree depth first: a node's own graphics come before its children, so
 * children land on top. A Pass carries alpha, clip and masking down by value, so what one branch
 * changes never reaches its siblings. Graphics that opt out of a mask are set aside in a shared
 * list and drawn once their canvas's tree is done. Both entry points call Begin before using the
 * shared painter, and put the canvas back to the save count it returned.
 */
using Loftwick.Engine.UI;
using SkiaSharp;

namespace Loftwick.Engine.Rendering;

/// <summary>Draws every canvas, back to front, on one Skia canvas.</summary>
internal sealed class SceneRenderer
{
    private const float Invisible = 0.002f;
    /// <summary>
    /// Added to the reach in the node's own units, so the world matrix scales it too.
    /// </summary>
    private const float EdgePixels = 2;

    // A layer costs an off-screen pass, which a few graphics that hardly overlap are not worth.
    private const int FewestGraphicsForLayer = 3;

    private readonly Painter _painter = new();
    private readonly List<(Graphic Graphic, float Alpha)> _unmasked = [];

    /// <param name="pixels">The raster pixels under the canvas, if it has them: moving pictures are then sampled straight into them.</param>
    public void Draw(SKCanvas canvas, SKRectI viewport, SKPixmap? pixels = null)
    {
        // Must come before drawing, which reads the nodes' rectangles and matrices.
        Layout.Flush();
        var saved = Begin(canvas, viewport, pixels);
        for (var i = 0; i < Canvas.InDrawOrder.Count; i++)
        {
            var root = Canvas.InDrawOrder[i].Node;
            // Alpha starts from the parent because DrawNode applies the root's own group itself.
            DrawNode(root, new Pass(CanvasGroup.AlphaOf(root.Parent), Screen.Rect, Masked: false), isCanvas: true);
            // With Masked false, DrawGraphic cannot add to the list while it is being walked.
            foreach (var (graphic, alpha) in _unmasked)
                DrawGraphic(graphic, new Pass(alpha, Screen.Rect, Masked: false));

            // Emptied for each canvas, so set-aside graphics stay beneath the canvases drawn
            // later.
            _unmasked.Clear();
        }

        canvas.RestoreToCount(saved);
    }

    public void DrawOverlay(SKCanvas canvas, SKRectI viewport, Action<Painter> overlay)
    {
        var saved = Begin(canvas, viewport);
        try
        {
            overlay(_painter);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }

        canvas.RestoreToCount(saved);
    }

    private static Rect BoundsOf(Graphic graphic) =>
        float.IsInfinity(graphic.Reach) ? Screen.Rect : graphic.Node.Rect.Inflate(graphic.Reach + EdgePixels).Transform(graphic.Node.WorldMatrix);

    /// <summary>Counts the graphics that show under a node, and grows the bounds to hold them.</summary>
    private static int Gather(Node node, ref (Vector2 Min, Vector2 Max) bounds)
    {
        if (!node.ActiveSelf)
            return 0;

        var count = 0;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true, Color.A: > Invisible } graphic)
                continue;

            var own = BoundsOf(graphic);
            bounds = (Vector2.Min(bounds.Min, own.Min), Vector2.Max(bounds.Max, own.Max));

            // What has no bounds is a figure of many overlapping pieces.
            count += float.IsInfinity(graphic.Reach) ? FewestGraphicsForLayer : 1;
        }

        for (var i = 0; i < node.Children.Count; i++)
            count += Gather(node.Children[i], ref bounds);

        return count;
    }

    private int Begin(SKCanvas canvas, SKRectI viewport, SKPixmap? pixels = null)
    {
        var saved = canvas.Save();
        canvas.ClipRect(viewport);
        var scale = new Vector2(viewport.Width, viewport.Height) / Screen.Size;
        // Logical y is negated before this matrix, so the origin goes to the bottom edge: in a
        // 540x960 viewport at 0, y 1920 becomes -1920 * 0.5 + 960 = 0, the top.
        _painter.Begin(canvas, SKMatrix.CreateScaleTranslation(scale.X, scale.Y, viewport.Left, viewport.Bottom), pixels);
        return saved;
    }

    private void DrawNode(Node node, Pass pass, bool isCanvas = false)
    {
        // A nested enabled canvas is skipped here, as Draw takes canvases one by one from its own
        // list.
        if (!node.ActiveSelf || (!isCanvas && node.Get<Canvas>() is { Enabled: true }))
            return;

        var saved = _painter.SaveCount;
        if (node.Get<CanvasGroup>() is { Enabled: true, Alpha: < 1 } group && !TryFade(node, group.Alpha, ref pass))
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, Color.A: > Invisible } graphic)
                DrawGraphic(graphic, pass);
        }

        // Set only after the node's own graphics, so a mask clips its descendants and not its own
        // node.
        if (node.Get<Mask>() is { Enabled: true } mask)
        {
            pass = pass with { Clip = node.WorldRect.Intersect(pass.Clip), Masked = true };
            _painter.Save();
            _painter.SetWorld(node.WorldMatrix);
            _painter.Clip(node.Rect, mask.Radius);
        }

        for (var i = Occluder.FirstVisibleChild(node); i < node.Children.Count; i++)
            DrawNode(node.Children[i], pass);

        // Takes off the mask's clip and the group's layer together; the layer is blended in only
        // at this point.
        RestoreTo(saved);
    }

    /// <summary>Returns false when nothing of the group would show.</summary>
    private bool TryFade(Node node, float alpha, ref Pass pass)
    {
        alpha *= pass.Alpha;
        if (alpha <= Invisible)
            return false;

        // Starts inside out, so that the first graphic on the screen sets both corners.
        var bounds = (Min: Screen.Size, Max: Vector2.Zero);
        var graphics = Gather(node, ref bounds);
        var area = Rect.FromMinMax(bounds.Min, bounds.Max).Intersect(pass.Clip);
        // A group of 0.5 under a pass of 0.5 gives 0.25. Three graphics share one layer at 0.25
        // and are drawn in it at 1, so overlaps don't show through; two are each drawn at 0.25.
        if (graphics >= FewestGraphicsForLayer && !area.IsEmpty)
        {
            // The area is in screen coordinates, while the painter may still hold another node's
            // matrix.
            _painter.UseScreenSpace();
            _painter.SaveLayer(area, alpha);
            alpha = 1;
        }

        pass = pass with { Alpha = alpha };
        return true;
    }

    private void DrawGraphic(Graphic graphic, in Pass pass)
    {
        var node = graphic.Node;
        if (pass.Masked && !graphic.Maskable)
        {
            // Alpha is worked out afresh, since inside a layer the pass holds 1 and this graphic
            // is drawn after that layer has closed.
            _unmasked.Add((graphic, CanvasGroup.AlphaOf(node)));
            return;
        }

        if (BoundsOf(graphic).Intersect(pass.Clip).IsEmpty)
            return;

        var saved = _painter.SaveCount;
        _painter.Alpha = pass.Alpha;
        try
        {
            graphic.Render(_painter, node.WorldMatrix, node.Rect);
        }
        catch (Exception e)
        {
            Log.Exception(e, graphic);
        }

        // Also removes saves left behind by a Render that threw halfway, which would otherwise
        // affect the graphics after it.
        RestoreTo(saved);
    }

    private void RestoreTo(int saveCount)
    {
        while (_painter.SaveCount > saveCount)
            _painter.Restore();
    }

    /// <summary>What a node inherits from those above it.</summary>
    private readonly record struct Pass(float Alpha, Rect Clip, bool Masked);
}
