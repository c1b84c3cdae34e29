namespace Loftwick.Engine.Services;

/// <summary>How a product is sold.</summary>
public enum ProductType
{
    Consumable,
    Subscription,
}
