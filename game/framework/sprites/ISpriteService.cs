namespace Loftwick.Game.Framework;

/// <summary>Shows atlas sprites in images. What cannot be found shows a placeholder.</summary>
public interface ISpriteService : IService
{
    /// <summary>At once when the atlas is loaded, and otherwise when it arrives.</summary>
    void SetSprite(Image? image, SpriteAtlasInfo info, string? key);

    void SetSprite(Image? image, ResourceIconType type);
}
