namespace Loftwick.Library;

public static partial class VqEngine
{
    public static void SetShaderKeyword(this Material? material, string? keyword, bool on)
    {
        if (material.IsAlive() && !keyword.IsNullOrEmpty())
            material.SetKeyword(keyword, on);
    }

    /// <summary>Switches the keyword for all shaders.</summary>
    public static void SetShaderKeyword(string? keyword, bool on)
    {
        if (!keyword.IsNullOrEmpty())
            ShaderGlobals.SetKeyword(keyword, on);
    }

    public static void ToggleShaderKeywords(bool value, string ifTrue, string ifFalse)
    {
        SetShaderKeyword(value ? ifFalse : ifTrue, false);
        SetShaderKeyword(value ? ifTrue : ifFalse, true);
    }

    public static bool GetKeyword(this Material material, string keyword) => material.IsKeywordEnabled(keyword);

    public static bool HasTag(this Material? material, string tag, bool searchFallbacks = false, string defaultValue = "") =>
        material.IsAlive() && !material.GetTag(tag, searchFallbacks, defaultValue).IsNullOrEmpty();

    /// <summary>The renderer's own material while playing, its shared one otherwise.</summary>
    public static Material? MaterialWhatever(this Renderer? renderer)
    {
        if (!renderer.IsAlive())
            return null;

        return App.IsPlaying ? renderer.Material : renderer.SharedMaterial;
    }

    public static void DestroyWhatever(this Texture? texture) => texture.DestroyWhateverEngineObject();

    /// <summary>Draws the source over the whole destination through the material.</summary>
    public static void BlitGL(Texture source, RenderTexture destination, Material material)
    {
        material.MainTexture = source;
        Texture.Blit(source, destination, material);
    }

    /// <summary>The pixels at the given size, taken from the nearest neighbours.</summary>
    public static Color[] GetPixels(this Texture texture, int width, int height) => Resample(texture, texture.GetPixels(), width, height);

    /// <inheritdoc cref="GetPixels"/>
    public static Color32[] GetPixels32(this Texture texture, int width, int height) =>
        Resample(texture, texture.GetPixels32(), width, height);

    public static Texture? CopyFrom(this Texture? texture, RenderTexture? renderTexture)
    {
        if (texture.IsAlive() && renderTexture.IsAlive())
            texture.ReadPixels(renderTexture);

        return texture;
    }

    public static bool TextureHasAlpha(this Texture? texture) => texture.IsAlive() && texture.Format
        is TextureFormat.Alpha8 or TextureFormat.ARGB4444 or TextureFormat.RGBA32 or TextureFormat.ARGB32
        or TextureFormat.BGRA32 or TextureFormat.RGBAHalf or TextureFormat.RGBAFloat or TextureFormat.PVRTC_RGBA4;

    public static Texture? TryGeTexture(this SpriteAtlas? atlas) => atlas?.Sprites.TryGet(0)?.Texture;

    private static T[] Resample<T>(Texture texture, T[] pixels, int width, int height)
    {
        var result = new T[width * height];
        for (var row = 0; row < height; row++)
        {
            var sourceRow = row * texture.Height / height;
            for (var column = 0; column < width; column++)
                result[row * width + column] = pixels[sourceRow * texture.Width + column * texture.Width / width];
        }

        return result;
    }
}
