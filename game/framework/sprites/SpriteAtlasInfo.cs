namespace Loftwick.Game.Framework;

/// <summary>An atlas's address, and the atlas once it is loaded.</summary>
public sealed class SpriteAtlasInfo(string path)
{
    public string Path { get; } = path;

    public SpriteAtlas? Atlas { get; private set; }

    public void SetAtlas(SpriteAtlas? atlas) => Atlas = atlas;
}
