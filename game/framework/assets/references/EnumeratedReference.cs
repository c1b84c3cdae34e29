namespace Loftwick.Game.Framework;

/// <summary>A reference to an asset of any type, under a name.</summary>
[Serializable]
public sealed class EnumeratedReference : AddressableBase
{
    public string Name { get; set; } = "";

    public Coro GetAsync<T>(Action<T?>? onExit) where T : class => Coro.Run(GetAsync_Internal(onExit));

    protected override AssetHandle Load(string address) => AssetCatalog.Load<object>(address);
}
