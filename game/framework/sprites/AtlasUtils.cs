/*
 * Maps a currency to the sprite name that SpriteService looks up, and throws for a type without
 * one.
 */
namespace Loftwick.Game.Framework;

/// <summary>The names of sprites in the atlases.</summary>
public static class AtlasUtils
{
    public static string GetSpriteName(ResourceIconType type) => type switch
    {
        ResourceIconType.money => "5_dollar_cowrie",
        ResourceIconType.prem => "5_dollar_gold",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
