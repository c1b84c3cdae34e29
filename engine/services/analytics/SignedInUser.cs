namespace Loftwick.Engine.Services;

/// <summary>An account of the product-analytics service.</summary>
public sealed record SignedInUser(string DisplayName, string UserId);
