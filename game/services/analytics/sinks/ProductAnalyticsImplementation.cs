/*
 * Forwards events to the product-analytics SDK once its dependency check has succeeded, and can
 * sign the device in with a fetched token. Initialize starts the check, whose callback sets the
 * shared flag that IsReady and SimpleEvent read. Signing in is a separate path: GetToken posts the
 * device id and hands the answer to SignInWithToken, and neither touches the flag.
 */
using Loftwick.Engine.Services;
using Newtonsoft.Json;

namespace Loftwick.Game.Services;

/// <summary>Hands each event to the product-analytics service. Until its dependency check has passed, only purchases get through.</summary>
public sealed class ProductAnalyticsImplementation(IProductAnalyticsSdk sdk) : IAnalyticImplementation
{
    private const int UidLength = 16;

    private static readonly TimeSpan TokenTimeout = TimeSpan.FromSeconds(10);

    private readonly string _authUrl = Settings.Get("token.url", "");
    private readonly string _authHeader = "Basic " + Settings.Get("token.credential");

    // Written once, from false to true, by the check's worker thread; shared by every instance, and cleared for each run.
    private static volatile bool _initialized;

    /// <summary>
    /// The flag is static and would otherwise carry over into the next run, where SimpleEvent would
    /// send before that run's check had finished.
    /// </summary>
    static ProductAnalyticsImplementation() => RunState.OnReset(() => _initialized = false);

    public static bool Initialized => _initialized;

    public bool IsReady => Initialized;

    /// <summary>
    /// Returns before the result is known, since the outcome arrives in the callback. Any status
    /// but Available leaves the flag false, and events go on being dropped.
    /// </summary>
    public void Initialize() => sdk.CheckDependencies(status =>
    {
        if (status != DependencyStatus.Available)
        {
            CustomDebug.LogError(DebugLogType.Analytics, $"Could not resolve all dependencies of the product-analytics SDK: {status}");
            return;
        }

        CustomDebug.Log(DebugLogType.Analytics, "The product-analytics SDK is initialized");
        _initialized = true;
    });

    public void SimpleEvent(string eventName, IReadOnlyDictionary<string, object> eventParams)
    {
        // The event is dropped here and not queued. Callers who need it delivered should await the
        // service's WhenReady first.
        if (!Initialized)
        {
            CustomDebug.LogError(DebugLogType.Analytics, $"Trying to log event {eventName} before FixDependencies has finished, aborting");
            return;
        }

        // Copies the parameters into a new dictionary with texts as values, so the one shared with
        // the other sinks stays unchanged.
        sdk.LogEvent(eventName, eventParams.ToDictionary(entry => entry.Key, object (entry) => ParameterText.Of(entry.Value)));
        CustomDebug.Log(DebugLogType.Analytics, $"Event {eventName} sent");
    }

    /// <summary>
    /// Does not look at the flag, unlike SimpleEvent. The decimal price is passed on as a double.
    /// </summary>
    public void LogInAppPurchase(AnalyticIapProduct product) =>
        sdk.LogEvent(IProductAnalyticsSdk.PurchaseEvent, new Dictionary<string, object>
        {
            ["ProductId"] = product.ProductId,
            [IProductAnalyticsSdk.TransactionIdParameter] = product.TransactionId,
            [IProductAnalyticsSdk.CurrencyParameter] = product.IsoCurrencyCode,
            [IProductAnalyticsSdk.PriceParameter] = (double)product.Price,
        });

    /// <summary>Fetches a token for this device and signs in with whatever the endpoint answers. Failures are only logged.</summary>
    public async Task GetToken()
    {
        // Sends only the first 16 characters of the device id; a shorter id would make the range
        // throw.
        var body = JsonConvert.SerializeObject(new TokenRequestData("VK", Device.Id[..UidLength]));
        // Trimming first gives exactly one slash before the path, whether or not the configured
        // address ends in one.
        using var request = HttpRequest.PostJson(_authUrl.TrimEnd('/') + "/address", body).SetHeader("Authorization", _authHeader);
        request.Timeout = TokenTimeout;
        await request.SendAsync();
        if (request.StatusCode == 0)
            Log.Error($"The token request failed: {request.Error}");
        else
            await SignInWithToken(request.Text);
    }

    /// <summary>
    /// Catches cancellation and every other exception, so a caller learns of a failed sign-in only
    /// from the log.
    /// </summary>
    public async Task SignInWithToken(string token)
    {
        try
        {
            var user = await sdk.SignInWithCustomTokenAsync(token);
            Log.Info($"User signed in successfully: {user.DisplayName} ({user.UserId})");
            Log.Info("The product-analytics service is ready");
        }
        catch (OperationCanceledException)
        {
            Log.Error("SignInWithCustomTokenAsync was canceled.");
        }
        catch (Exception exception)
        {
            Log.Error("SignInWithCustomTokenAsync encountered an error: " + exception);
        }
    }

    /// <summary>
    /// The property names become the JSON field names as they stand, so renaming them changes the
    /// request.
    /// </summary>
    private sealed record TokenRequestData(string platform, string uid);
}
