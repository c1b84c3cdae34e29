/*
 * Loads a template as a Node through the shared routine of AddressableBase, run as a coroutine.
 */
namespace Loftwick.Game.Framework;

/// <summary>A reference to a template.</summary>
[Serializable]
public sealed class Addressable_SceneObject : AddressableBase
{
    public Coro GetAsync(Action<Node?>? onComplete) => Coro.Run(GetAsync_Internal(onComplete));

    protected override AssetHandle Load(string address) => AssetCatalog.Load<Node>(address);
}
