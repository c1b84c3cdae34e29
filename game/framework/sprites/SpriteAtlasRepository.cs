namespace Loftwick.Game.Framework;

/// <summary>The atlases of the general sprite service.</summary>
public class SpriteAtlasRepository
{
    public SpriteAtlasInfo ResourceSpriteAtlas { get; } = new("ResourceIcons");
}
