namespace Loftwick.Engine.Rendering;

/// <summary>A vector picture, sharp at whatever size it is shown.</summary>
public sealed class Sprite : EngineObject
{
    private Texture? _texture;

    private Sprite(VectorArt art, string name)
    {
        Art = art;
        Name = name;
    }

    /// <summary>The size of the picture's view box.</summary>
    public Vector2 Size => Art.Size;

    /// <summary>Where the sprite lies in <see cref="Texture"/>.</summary>
    public Rect Rect => new(0, 0, Size.X, Size.Y);

    /// <summary>The picture at one pixel to a unit.</summary>
    public Texture Texture => _texture ??= Rasterise();

    internal VectorArt Art { get; }

    /// <summary>Names the sprite after the file, which is not read until its size or picture is needed.</summary>
    public static Sprite FromFile(string path) => new(VectorArt.OfFile(path), Path.GetFileNameWithoutExtension(path));

    public static Sprite FromSvg(string svg, string name = "") => new(VectorArt.OfText(svg, name), name);

    private Texture Rasterise()
    {
        var texture = new Texture((int)MathF.Ceiling(Size.X), (int)MathF.Ceiling(Size.Y)) { Name = Name };
        texture.Paint(painter => painter.DrawSprite(this, Rect, Color.White));
        return texture;
    }
}
