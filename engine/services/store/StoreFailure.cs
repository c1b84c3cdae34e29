namespace Loftwick.Engine.Services;

/// <summary>Why the store did not start, or did not sell.</summary>
public enum StoreFailure
{
    PurchasingUnavailable,
    UserCancelled,
    PaymentDeclined,
}
