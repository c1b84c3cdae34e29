namespace Loftwick.Engine.Services;

/// <summary>The product-analytics service and its user accounts.</summary>
public interface IProductAnalyticsSdk
{
    const string PurchaseEvent = "purchase";
    const string TransactionIdParameter = "transaction_id";
    const string CurrencyParameter = "currency";
    const string PriceParameter = "price";

    /// <summary>Returns at once, and calls back on a worker thread.</summary>
    void CheckDependencies(Action<DependencyStatus> onChecked);

    /// <summary>Each value is a text or a double.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);

    /// <summary>Ends cancelled, faulted, or with the user.</summary>
    Task<SignedInUser> SignInWithCustomTokenAsync(string token);
}
