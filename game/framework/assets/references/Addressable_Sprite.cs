/*
 * Fixes the asset type to Sprite for AddressableBase, whose routine calls Load only without a
 * valid handle.
 */
namespace Loftwick.Game.Framework;

/// <summary>A reference to a sprite.</summary>
[Serializable]
public sealed class Addressable_Sprite : AddressableBase
{
    public Coro GetAsync(Action<Sprite?>? onComplete) => Coro.Run(GetAsync_Internal(onComplete));

    protected override AssetHandle Load(string address) => AssetCatalog.Load<Sprite>(address);
}
