using Loftwick.Engine.Materials;

namespace Loftwick.Game.Presentation;

/// <summary>The ways in which the rounded shaders draw a shape.</summary>
internal static class RoundedStyles
{
    public static readonly PropertyId SecondColor = "_SecondColor";
    public static readonly PropertyId OutlineWidth = "_OutlineWidth";
    public static readonly PropertyId OutlineGradient = "_OutlineGradient";
    public static readonly PropertyId ShadowDrop = "_ShadowDrop";

    private const float MostSoftness = RoundedShader.LongestReach / 2;
    private const int OutlineBands = 8;
    private static readonly PropertyId Edges = RoundedGraphic.EDGE_SOFTNESS_FLOAT;
    private static readonly PropertyId Clock = ShaderEffectsManager.TimeProperty;
    private static readonly PropertyId ScreenEffect = ScreenBlurController.EffectProperty;

    public static void Box(Painter painter, in RoundedShape shape, Image image, Material material)
    {
        var softness = Softness(shape, material);
        if (image.FillAmount < 1)
            PartlyFilled(painter, shape, image);
        else if (softness > 0)
            painter.DrawShadow(shape.Rect, shape.Radii, softness, shape.Color);
        else
            painter.FillRoundRect(shape.Rect, shape.Radii, shape.Color);
    }

    /// <summary>
    /// Whether the box is opaque with a crisp edge. Its inside is then filled without blending, faster than its kept pixels
    /// could be copied, and only its edge costs more.
    /// </summary>
    public static bool IsOpaqueBox(in RoundedShape shape, Image image, Material material) =>
        shape.Color.A >= 1 && image.FillAmount >= 1 && Softness(shape, material) <= 0;

    /// <summary>A box with a streak of light along its top.</summary>
    public static void Lit(Painter painter, in RoundedShape shape, Image image, Material material)
    {
        Box(painter, shape, image, material);
        var height = Math.Min(shape.Rect.Height * 0.2f, 26);
        var top = Math.Min(shape.Rect.Height * 0.07f, 8);
        var side = Math.Max(shape.Radii.TopLeft * 0.5f, top);
        var gloss = new Rect(shape.Rect.X + side, shape.Rect.YMax - top - height, shape.Rect.Width - side * 2, height);
        var roundTop = Math.Min(shape.Radii.TopLeft, height * 0.7f);
        var corners = new CornerRadii(height - roundTop, roundTop, roundTop, height - roundTop);
        painter.FillRoundRect(gloss, corners, Color.White.WithAlpha(0.22f * shape.Color.A));
    }

    public static void WithShadow(Painter painter, in RoundedShape shape, Image image, Material material)
    {
        var drop = material.GetFloat(ShadowDrop);
        var shade = material.GetColor(SecondColor);
        var below = shape.Rect with { Y = shape.Rect.Y - drop };

        // Only the strip that shows is drawn: blending a whole hidden card is the dearest part of a list on the CPU.
        painter.Save();
        painter.Clip(below with { Height = drop + Math.Max(shape.Radii.BottomLeft, shape.Radii.BottomRight) });
        painter.FillRoundRect(below, shape.Radii, shade.WithAlpha(shade.A * shape.Color.A));
        painter.Restore();
        Box(painter, shape, image, material);
    }

    /// <summary>The gradient texture, when set, colours the line from its outer edge inwards.</summary>
    public static void Outline(Painter painter, in RoundedShape shape, Image image, Material material)
    {
        var gradient = material.GetTexture(OutlineGradient);
        var bands = gradient is null ? 1 : OutlineBands;
        var width = material.GetFloat(OutlineWidth) / bands;
        for (var band = 0; band < bands; band++)
        {
            var color = gradient is null ? shape.Color : shape.Color * gradient.GetPixel(gradient.Width * band / bands, 0);
            painter.StrokeRoundRect(shape.Rect.Inflate(-width * band), shape.Radii.Grown(-width * band), width, color);
        }
    }

    /// <summary>From the graphic's colour at the top to the material's at the bottom.</summary>
    public static void Gradient(Painter painter, in RoundedShape shape, Image image, Material material)
    {
        var bottom = material.GetColor(SecondColor);
        var top = shape.Rect.Min with { Y = shape.Rect.YMax };
        var gradient = new Gradient(top, shape.Color, shape.Rect.Min, bottom.WithAlpha(bottom.A * shape.Color.A));
        painter.FillRoundRect(shape.Rect, shape.Radii, gradient);
    }

    /// <summary>A soft halo that breathes once in two seconds.</summary>
    public static void Glow(Painter painter, in RoundedShape shape, Image image, Material material)
    {
        var strength = 0.75f + 0.25f * MathF.Sin(material.ResolveFloat(Clock) * MathF.PI);
        painter.DrawShadow(shape.Rect, shape.Radii, Math.Max(1, Softness(shape, material)), shape.Color.WithAlpha(shape.Color.A * strength));
    }

    /// <summary>The sprite, enlarged to cover the shape and cut to it.</summary>
    public static void Picture(Painter painter, in RoundedShape shape, Image image, Material material)
    {
        if (image.ShownSprite is not { } sprite)
            return;

        var size = sprite.Size * Math.Max(shape.Rect.Width / sprite.Size.X, shape.Rect.Height / sprite.Size.Y);
        painter.Save();
        painter.Clip(shape.Rect, shape.Radii);
        painter.DrawSprite(sprite, new Rect(shape.Rect.Center - size / 2, size), shape.Color);
        painter.Restore();
    }

    /// <summary>A window onto the blurred capture of the screen: each point shows what was captured at that same point.</summary>
    public static void ScreenSpace(Painter painter, in RoundedShape shape, Image image, Material material)
    {
        if (material.ResolveTexture(ScreenEffect) is not { } capture)
            return;

        painter.Save();
        painter.Clip(shape.Rect, shape.Radii);
        painter.UseScreenSpace();
        painter.DrawTexture(capture, Screen.Rect, shape.Color);
        painter.Restore();
    }

    private static float Softness(in RoundedShape shape, Material material) =>
        Maths.Clamp01(material.GetFloat(Edges)) * Math.Min(shape.ShortSide / 2, MostSoftness);

    // The whole shape slides in behind its own outline, so the leading end stays round however little shows.
    private static void PartlyFilled(Painter painter, in RoundedShape shape, Image image)
    {
        var filled = image.Filled(shape.Rect);
        var shift = filled.Min - shape.Rect.Min + filled.Max - shape.Rect.Max;
        painter.Save();
        painter.Clip(shape.Rect, shape.Radii);
        painter.FillRoundRect(new Rect(shape.Rect.Min + shift, shape.Rect.Size), shape.Radii, shape.Color);
        painter.Restore();
    }
}
