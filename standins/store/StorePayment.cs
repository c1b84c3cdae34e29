namespace Loftwick.StandIns;

/// <summary>A payment that the game has not yet called complete.</summary>
public sealed record StorePayment(string StoreId, string TransactionId);
