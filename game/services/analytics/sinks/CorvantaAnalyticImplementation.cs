/*
 * Holds events in a list and posts them from the front in batches, one loop at a time. Adding an
 * event, loading the saved queue or regaining focus starts the loop unless it is already running.
 * Records leave the list only after the collector has accepted them. Losing focus writes the list
 * to a file, and Initialize reads it back at the next start.
 */
using Newtonsoft.Json;

namespace Loftwick.Game.Services;

/// <summary>Queues every event for our own collector and posts the queue in batches. What is unsent is kept for the next start.</summary>
public sealed class CorvantaAnalyticImplementation : IAnalyticImplementation
{
    private const string _authData = "Basic {0}";
    private const int OutcomeWaitMilliseconds = 100;
    private const int BatchPauseMilliseconds = 1000;
    private const int LongestPauseMilliseconds = 5 * 60 * 1000;

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    private List<CorvantaAnalyticData> _events = [];
    private CorvantaAnalytic? _behaviourCached;
    /// <summary>
    /// True while CheckEvents runs. A second loop would take the same records from the front and
    /// then remove others that were never sent.
    /// </summary>
    private bool _checkInProcess;

    public delegate void AnalyticHandler();

    public event AnalyticHandler? Added;

    public string SavePath { get; } = Path.Combine(App.PersistentPath, "corvanta_analytic");

    private CorvantaAnalytic Behaviour
    {
        // Reuses the cached component while it is alive, then looks for one in the scenes, and
        // creates one only as a last resort. Callers therefore get a usable component even after
        // the cached one has been destroyed.
        get
        {
            if (_behaviourCached.IsAlive())
                return _behaviourCached;

            if (Scenes.Find<CorvantaAnalytic>() is { } found)
                return _behaviourCached = found;

            _behaviourCached = CorvantaAnalytic.Create("Corvanta Analytic Coroutine");
            Log.Error("CorvantaAnalytic not exist in scene. Default url will be " + AddressMask.Of(_behaviourCached.Url));
            return _behaviourCached;
        }
    }

    public void Initialize()
    {
        // Load starts the loop itself for restored events, so it does not depend on the
        // subscription to Added below.
        Load();
        App.FocusChanged += OnApplicationFocused;
        Added += CheckSendProcess;
    }

    public void SimpleEvent(string eventName, IReadOnlyDictionary<string, object> eventParams) =>
        SimpleEventWithCallback(eventName, eventParams, null);

    /// <summary>The callback hears true once the collector has accepted the event, if that is in this run.</summary>
    public void SimpleEventWithCallback(string eventName, IReadOnlyDictionary<string, object>? eventParams, Action<bool>? callback)
    {
        // The record has to be in the list before Added is raised, because the loop starts at once
        // and ends on an empty list. An event that starts the loop is thus posted alone, and those
        // added meanwhile form the next batch.
        _events.Add(CorvantaAnalyticData.Create(eventName, eventParams, callback));
        Added?.Invoke();
    }

    /// <summary>
    /// The service adds no common parameters to purchases, so the app version is put in here.
    /// </summary>
    public void LogInAppPurchase(AnalyticIapProduct product) => SimpleEvent("InAppPurchaseCompleted", new Dictionary<string, object>
    {
        ["id"] = product.ProductId,
        ["price"] = product.Price,
        ["currency"] = product.IsoCurrencyCode,
        ["appVer"] = App.Version,
        ["transactionId"] = product.TransactionId,
    });

    private void CheckSendProcess()
    {
        if (!_checkInProcess)
            CheckEvents().Forget();
    }

    private async Task CheckEvents()
    {
        _checkInProcess = true;
        var pauseAfterFailure = BatchPauseMilliseconds;
        try
        {
            while (_events.Count > 0)
            {
                // A copy of the front of the queue. Events added during the awaits go to the end,
                // so the batch still occupies the first places when it is removed.
                var batch = _events.Take(Behaviour.Chunk).ToList();
                var pause = BatchPauseMilliseconds;
                if (await Send(batch))
                {
                    // Removal comes before the callbacks, so a callback that throws cannot cause
                    // the accepted batch to be sent again.
                    _events.RemoveRange(0, batch.Count);
                    batch.ForEach(record => record.ReportAccepted());
                    pauseAfterFailure = BatchPauseMilliseconds;
                }
                else
                {
                    // A collector that keeps failing is asked ever less often, and at the usual pace again once it takes a batch.
                    pause = pauseAfterFailure;
                    // Successive failures wait 1, 2, 4 seconds and so on up to 256, then 300 at
                    // most. The current value was taken before doubling, so the first failure
                    // waits one second.
                    pauseAfterFailure = Math.Min(pauseAfterFailure * 2, LongestPauseMilliseconds);
                }

                await Time.Delay(pause);
                if (App.IsPlaying)
                    continue;

                Log.Error($"Event Analytics not cleared after player closed. Clearing... {_events.Count} events");
                // The empty list also ends the loop.
                _events.Clear();
            }
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // The loop stops here but the queue stays; the next event or return of focus starts it
            // again.
            Log.Error(error.ToString());
        }
        finally
        {
            // Also runs on cancellation; if the flag stayed set, no later loop could start.
            _checkInProcess = false;
        }
    }

    /// <summary>True only when the collector has said that it has the batch.</summary>
    private async Task<bool> Send(List<CorvantaAnalyticData> batch)
    {
        var body = JsonConvert.SerializeObject(batch);
        Log.Info("Prepare to send " + body);
        using var request = HttpRequest.PostJson(Behaviour.Url, body).SetHeader("Authorization", _authData.F(Behaviour.Auth));
        request.Timeout = RequestTimeout;
        var reply = request.SendAsync();
        await Time.Delay(OutcomeWaitMilliseconds);
        await reply;
        // Any status outside 200 to 299 leaves the batch at the front, to be resent with the same
        // uids.
        if (request.StatusCode is >= 200 and < 300)
            return true;

        Log.Error($" Send analytic to {AddressMask.Of(request.Url)} with {request.Result}: {request.Error} {LogText.Excerpt(request.Text)}");
        return false;
    }

    private void OnApplicationFocused(bool focused)
    {
        if (focused)
        {
            CheckSendProcess();
            return;
        }

        // The queue is written here and not after accepted batches, so the next start may load
        // records already sent; their uid identifies them.
        Save();
        Log.Info("Save: " + SavePath + ", Events: " + string.Join('\n', _events));
    }

    private void Save()
    {
        try
        {
            AnalyticQueueFile.Write(SavePath, _events);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info(error.ToString());
        }
    }

    /// <summary>
    /// An unreadable or damaged file leaves an empty queue and start-up goes on. Callbacks are not
    /// part of the file, so restored records report to nobody.
    /// </summary>
    private void Load()
    {
        _events = [];
        try
        {
            _events = File.Exists(SavePath) ? AnalyticQueueFile.Read(SavePath) : [];
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Info("no saved events");
        }

        CheckSendProcess();
    }
}
