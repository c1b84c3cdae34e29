namespace Loftwick.Game.Services;

/// <summary>A completed store purchase, with its price in the buyer's currency.</summary>
public sealed record AnalyticIapProduct(string ProductId, string TransactionId, string IsoCurrencyCode, decimal Price);
