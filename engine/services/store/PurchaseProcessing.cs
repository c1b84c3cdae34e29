namespace Loftwick.Engine.Services;

/// <summary>What the game has done with a payment.</summary>
public enum PurchaseProcessing
{
    Complete,

    /// <summary>The store is to deliver it again at the next start.</summary>
    Pending,
}
