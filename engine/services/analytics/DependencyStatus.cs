namespace Loftwick.Engine.Services;

/// <summary>Whether the device has what the product-analytics service needs.</summary>
public enum DependencyStatus
{
    Available,
    Missing,
}
