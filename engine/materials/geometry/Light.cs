namespace Loftwick.Engine.Materials;

/// <summary>A light's settings. The flat renderer shades nothing by them.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
}
