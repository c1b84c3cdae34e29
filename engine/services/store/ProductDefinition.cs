namespace Loftwick.Engine.Services;

/// <summary>A product as it is registered with the store.</summary>
public sealed record ProductDefinition(string Id, ProductType Type)
{
    /// <summary>The id in one particular store, where it differs.</summary>
    public string StoreSpecificId { get; init; } = Id;
}
