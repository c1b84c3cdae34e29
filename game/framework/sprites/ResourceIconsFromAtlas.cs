namespace Loftwick.Game.Framework;

/// <summary>Shows a currency's icon in the image on its node.</summary>
public sealed class ResourceIconsFromAtlas : SpriteFromAtlas
{
    public ResourceIconType IconType { get; set; }

    protected override void OnEnable() => SpriteService.SetSprite(Image, IconType);
}
