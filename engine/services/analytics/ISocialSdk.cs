namespace Loftwick.Engine.Services;

/// <summary>The social network's app events.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Finishes in a later frame. It may be called again.</summary>
    void Init();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters);
}
