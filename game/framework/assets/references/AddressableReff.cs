namespace Loftwick.Game.Framework;

/// <summary>A reference to an asset whose type the caller chooses.</summary>
[Serializable]
public class AddressableReff : AddressableBase
{
    public Coro GetAsync<T>(Action<T?>? onComplete) where T : class => Coro.Run(GetAsync_Internal(onComplete));

    protected override AssetHandle Load(string address) => AssetCatalog.Load<object>(address);
}
