namespace Loftwick.Game.Model;

/// <summary>How a purchase in the respect shop went, or would go.</summary>
public enum TransactionOperationResult
{
    Unknown,
    InvaidProduct,
    AlreadyPurchased,
    NotEnoughCurrency,
    Success,
}
