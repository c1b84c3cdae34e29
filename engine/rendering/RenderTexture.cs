using SkiaSharp;

namespace Loftwick.Engine.Rendering;

/// <summary>A texture meant to be drawn into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    private protected override SKAlphaType AlphaType => SKAlphaType.Premul;
}
