namespace Loftwick.Engine.Services;

/// <summary>The platform's store. It answers through the listener, on the main thread.</summary>
public interface IStore
{
    /// <summary>Registers the products. Payments that an earlier run left unfinished are delivered again once the store is ready.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}
