using Loftwick.Engine.Materials;
using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.UI;

/// <summary>A component that draws in its node's rectangle, behind the node's children.</summary>
public abstract class Graphic : Component, IHitArea
{
    private const float BriskSlide = 2;

    [Transient]
    private (long Frame, Matrix3x2 World, Rect Rect) _lastDrawn = (long.MinValue, default, default);

    [Transient]
    private StillPicture? _still;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the graphic catches the pointer. Controls do so by themselves, so this is for blockers.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Whether the masks above the graphic clip it.</summary>
    public bool Maskable { get; set; } = true;

    public Material? Material { get; set; }

    public Canvas? Canvas => Node.GetInParent<Canvas>();

    bool IHitArea.TakesHits => RaycastTarget;

    /// <summary>How far the drawing may reach outside the rectangle. With a finite reach the graphic is skipped when out of sight.</summary>
    protected internal virtual float Reach => float.PositiveInfinity;

    internal void Render(Painter painter, in Matrix3x2 world, Rect rect)
    {
        painter.IsStill = _lastDrawn.Frame != Time.FrameCount - 1 || (_lastDrawn.Rect == rect && CanSnap(_lastDrawn.World, world));
        _lastDrawn = (Time.FrameCount, world, rect);
        painter.SetWorld(world);
        Draw(painter);
    }

    /// <summary>The graphic's kept pixels, for <see cref="Painter.Keep{TLook}"/>, told by the kind of look that its drawing goes by.</summary>
    public StillPicture<TLook> StillPicture<TLook>()
        where TLook : struct, IEquatable<TLook>
    {
        if (_still is StillPicture<TLook> picture)
            return picture;

        _still?.Release();
        picture = new StillPicture<TLook>();
        _still = picture;
        return picture;
    }

    protected override void OnDisable() => _still?.Release();

    protected override void OnDestroy() => _still?.Release();

    // Snapping cannot be seen on what slides by whole pixels a frame, as a scrolling list does.
    private static bool CanSnap(in Matrix3x2 before, in Matrix3x2 now) =>
        before == now
        || (before with { Translation = now.Translation } == now && Vector2.Distance(before.Translation, now.Translation) >= BriskSlide);

    /// <summary>Draws in the node's own space, where <see cref="Node.Rect"/> is the graphic's rectangle.</summary>
    protected abstract void Draw(Painter painter);
}
