namespace Loftwick.Game.Framework;

/// <summary>A reference to an asset of one type.</summary>
[Serializable]
public class InspectableAddressableGeneric<T> : AddressableBase where T : class
{
    public Coro GetAsync(Action<T?>? onComplete) => Coro.Run(GetAsync_Internal(onComplete));

    protected override AssetHandle Load(string address) => AssetCatalog.Load<T>(address);
}
