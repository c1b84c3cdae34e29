using Loftwick.Engine.Materials;

namespace Loftwick.Game.Presentation;

/// <summary>Draws the shape of a rounded graphic with native round rectangles, which look and cost the same with or without a GPU.</summary>
public sealed class RoundedShader : GraphicShader
{
    /// <summary>No shadow or glow reaches further outside its shape.</summary>
    public const float LongestReach = 96;

    private readonly Style _style;
    private readonly bool _isStill;
    private readonly Cheapness? _isCheap;

    /// <param name="isStill">Whether the style draws the same for the same graphic and material, so that its pixels can be kept.</param>
    /// <param name="isCheap">Tells the shapes that cost no more to draw than their kept pixels would to copy.</param>
    public RoundedShader(string name, Style style, bool unlinked = false, bool usesSprite = false, bool isStill = true, Cheapness? isCheap = null)
        : base(UiShaders.Family + name)
    {
        _style = style;
        _isStill = isStill;
        _isCheap = isCheap;
        Tags["PixelPerfectUI"] = "Simple";
        Tags["SpriteRole"] = usesSprite ? "Normal" : "Hide";
        Tags["PerEdgeData"] = unlinked ? "Unlinked" : "Linked";
        Defaults.SetFloat(RoundedGraphic.EDGE_SOFTNESS_FLOAT, 0);
    }

    public delegate void Style(Painter painter, in RoundedShape shape, Image image, Material material);

    public delegate bool Cheapness(in RoundedShape shape, Image image, Material material);

    public override void Draw(Painter painter, Image image, Material material)
    {
        var shape = RoundedShape.Of(image);
        if (shape.Rect.IsEmpty || image.FillAmount <= 0)
            return;

        if (!_isStill || _isCheap?.Invoke(shape, image, material) == true)
        {
            _style(painter, shape, image, material);
            return;
        }

        var look = new Look(shape, image.FillAmount, material, material.Version, image.ShownSprite);
        using var keeping = painter.Keep(image.StillPicture<Look>(), look, shape.Rect.Inflate(LongestReach));
        if (!keeping.IsCopied)
            _style(painter, shape, image, material);
    }

    // The shader's defaults are set once, before anything is drawn, so the material's version tells all of its values.
    private readonly record struct Look(RoundedShape Shape, float FillAmount, Material Material, int Version, Sprite? Sprite);
}
