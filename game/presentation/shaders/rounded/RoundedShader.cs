using Loftwick.Engine.Materials;

namespace Loftwick.Game.Presentation;

/// <summary>Draws the shape of a rounded graphic with native round rectangles, which look and cost the same with or without a GPU.</summary>
public sealed class RoundedShader : GraphicShader
{
    /// <summary>No shadow or glow reaches further outside its shape.</summary>
    public const float LongestReach = 96;

    private readonly Style _style;

    public RoundedShader(string name, Style style, bool unlinked = false, bool usesSprite = false)
        : base(UiShaders.Family + name)
    {
        _style = style;
        Tags["PixelPerfectUI"] = "Simple";
        Tags["SpriteRole"] = usesSprite ? "Normal" : "Hide";
        Tags["PerEdgeData"] = unlinked ? "Unlinked" : "Linked";
        Defaults.SetFloat(RoundedGraphic.EDGE_SOFTNESS_FLOAT, 0);
    }

    public delegate void Style(Painter painter, in RoundedShape shape, Image image, Material material);

    public override void Draw(Painter painter, Image image, Material material)
    {
        var shape = RoundedShape.Of(image);
        if (!shape.Rect.IsEmpty && image.FillAmount > 0)
            _style(painter, shape, image, material);
    }
}
