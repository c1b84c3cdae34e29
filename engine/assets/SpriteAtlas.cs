/*
 * Indexes sprites by name in the order they arrive, so that the lists and the lookup share one
 * collection.
 */
using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.Assets;

/// <summary>Sprites that are loaded together and asked for by name.</summary>
public sealed class SpriteAtlas(IEnumerable<Sprite> sprites) : EngineObject
{
    /// <summary>
    /// Names must differ within an atlas, as a repeated key makes this throw.
    /// </summary>
    private readonly OrderedDictionary<string, Sprite> _sprites = new(sprites.Select(sprite => KeyValuePair.Create(sprite.Name, sprite)));

    public IReadOnlyList<Sprite> Sprites => _sprites.Values;

    public IReadOnlyList<string> SpriteNames => _sprites.Keys;

    public Sprite? GetSprite(string? name) => name != null && _sprites.TryGetValue(name, out var sprite) ? sprite : null;
}
