using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.UI;

/// <summary>Draws a sprite, tinted by its colour, or a plain rectangle when it has none.</summary>
public class Image : Graphic
{
    // Far less than a pixel of the largest screen.
    private const float SameAspect = 1e-5f;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public Sprite? ShownSprite => OverrideSprite ?? Sprite;

    /// <summary>Fits the sprite inside the rectangle, placed by the pivot, instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Draws nothing while there is no sprite, as suits a picture that is still to be loaded.</summary>
    public bool HideWithoutSprite { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    protected internal override float Reach => 0;

    /// <summary>Whether what the image draws hides all of its rectangle.</summary>
    internal bool IsOpaque => Color.A >= 1 && FillAmount >= 1 && Material is null && ShownSprite switch
    {
        null => !HideWithoutSprite,
        var sprite => sprite.Art.IsOpaque && (!PreserveAspect || FillsRect(sprite.Size, Node.Rect.Size)),
    };

    public void SetNativeSize()
    {
        if (ShownSprite is not { } sprite)
            return;

        Node.AnchorMax = Node.AnchorMin;
        Node.SizeDelta = sprite.Size;
    }

    /// <summary>The part of a rectangle that the fill amount reveals, from the left.</summary>
    public Rect Filled(Rect rect) => rect with { Width = rect.Width * FillAmount };

    protected override void Draw(Painter painter)
    {
        if (Material?.Shader is GraphicShader shader)
            shader.Draw(painter, this, Material);
        else if (ShownSprite is { } sprite)
            DrawSprite(painter, sprite);
        else if (!HideWithoutSprite)
            painter.FillRect(Filled(Node.Rect), Color);
    }

    private static bool FillsRect(Vector2 sprite, Vector2 rect) =>
        MathF.Abs(sprite.X * rect.Y - sprite.Y * rect.X) <= SameAspect * sprite.X * rect.Y;

    private void DrawSprite(Painter painter, Sprite sprite)
    {
        var rect = Node.Rect;
        if (PreserveAspect)
        {
            var size = sprite.Size * Math.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
            var corner = rect.Min + (rect.Size - size) * Node.Pivot;
            rect = new Rect(corner.X, corner.Y, size.X, size.Y);
        }

        if (FillAmount >= 1)
        {
            painter.DrawSprite(sprite, rect, Color);
            return;
        }

        painter.Save();
        painter.Clip(Filled(rect));
        painter.DrawSprite(sprite, rect, Color);
        painter.Restore();
    }
}
