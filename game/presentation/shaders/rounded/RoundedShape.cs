namespace Loftwick.Game.Presentation;

/// <summary>The outline and colour that an image's mesh describes.</summary>
public readonly record struct RoundedShape(Rect Rect, CornerRadii Radii, Color Color)
{
    public float ShortSide => Math.Min(Rect.Width, Rect.Height);

    /// <summary>An image that is not a rounded graphic has no mesh of its own, and is a plain rectangle.</summary>
    public static RoundedShape Of(Image image)
    {
        if (image is not RoundedGraphic rounded)
            return new RoundedShape(image.Node.Rect, 0, image.Color);

        var vertices = rounded.Mesh.Vertices;
        if (vertices.Count == 0)
            return default;

        var rect = Rect.FromMinMax(vertices[0].Position.XY(), vertices[2].Position.XY());
        var hasEdgeData = image.Canvas?.ShaderChannels.HasFlag(ShaderChannels.TexCoord1) ?? false;
        return new RoundedShape(rect, new CornerRadii(Radius(0), Radius(1), Radius(2), Radius(3)), vertices[0].Color);

        float Radius(int corner) => (1 - (hasEdgeData ? Maths.Clamp01(vertices[corner].Uv1.Y) : 0)) * Math.Min(rect.Width, rect.Height) / 2;
    }
}
