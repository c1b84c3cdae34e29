namespace Loftwick.Engine.Services;

/// <summary>A product with the store's price, in the buyer's currency.</summary>
public sealed record StoreProduct(ProductDefinition Definition, decimal LocalizedPrice, string IsoCurrencyCode, bool IsAvailable)
{
    /// <summary>Empty until the product has been paid for.</summary>
    public string TransactionId { get; init; } = "";
}
