namespace Loftwick.Game.Services;

/// <summary>The table that a product belongs to: "iap" or "active_in_shop".</summary>
public enum IAPType
{
    premiumBooster,
    offer,
}
