/*
 * Keeps a saved count per event name and fans events out to the registered sinks. CountAndSend
 * raises the count and calls SendInternal, which adds the common parameters and picks the name
 * under which a sink knows the event. SendInternal alone sends without counting.
 */
namespace Loftwick.Game.Services;

/// <summary>Counts every event and hands it to the sinks. The counts are saved, and survive a reset.</summary>
public sealed partial class AnalyticService : IAnalyticService, IAutoPersistent, ISaveLoaded
{
    private readonly List<IAnalyticImplementation> _analyticImplementations;
    /// <summary>
    /// Read once at construction, so events of the same run carry the same number.
    /// </summary>
    private readonly long _sessionCount = Device.StartCount;
    private readonly string _version = App.Version;
    private readonly string _operatingSystem = Device.OperatingSystem;

    [Persistent] private Dictionary<string, int> _eventsCount = [];

    public AnalyticService(List<IAnalyticImplementation> sinks)
    {
        _analyticImplementations = sinks;
        sinks.ForEach(sink => sink.Initialize());
        Log.Info("AnalyticService Initialize");
    }

    public Task OnSaveLoaded() => Task.CompletedTask;

    public void IncrementEventCount(string name) => _eventsCount[name] = GetEventCount(name) + 1;

    /// <summary>
    /// An unknown name gives 0, which is why the first increment stores 1.
    /// </summary>
    public int GetEventCount(string name) => _eventsCount.GetValueOrDefault(name);

    /// <summary>
    /// With the clock at 12 and a patience of 5 seconds it gives up at 17. It returns normally
    /// either way, so the caller cannot tell readiness from a timeout. Without sinks it completes
    /// at once.
    /// </summary>
    public async Task WhenReady(TimeSpan patience)
    {
        var deadline = Time.RealTime + patience.TotalSeconds;
        while (!_analyticImplementations.TrueForAll(sink => sink.IsReady) && Time.RealTime < deadline)
            await Time.NextFrame();
    }

    /// <summary>
    /// True after the first increment and false from the second on. A name never counted gives
    /// false too, so increment before asking.
    /// </summary>
    public bool IsFirstEvent(string name) => _eventsCount.TryGetValue(name, out var count) && count < 2;

    private void CountAndSend(AnalyticEvent analyticEvent, params IEnumerable<(string Key, object Value)> ownParameters)
    {
        IncrementEventCount(analyticEvent.Key);
        SendInternal(analyticEvent, ownParameters);
    }

    private void SendInternal(AnalyticEvent analyticEvent, params IEnumerable<(string Key, object Value)> ownParameters)
    {
        // Throws on a repeated key, as do the additions below; an event's own parameters must not
        // use the common names.
        var parameters = ownParameters.ToDictionary();

        // The collectors know the first of these with its trailing blank.
        parameters.Add("sessionNumber ", _sessionCount);
        parameters.Add("balanceVer", _version);
        parameters.Add("deviceOS", _operatingSystem);

        foreach (var sink in _analyticImplementations)
        {
            // This comes in addition to the send below, so a standard-event sink can receive one
            // event twice, under two names.
            if (sink is IStandardEventAnalyticImplementation && analyticEvent.StandardName.Length > 0)
                sink.SimpleEvent(analyticEvent.StandardName, parameters);

            if (sink is not ITrackableAnalyticImplementation)
                sink.SimpleEvent(analyticEvent.Key, parameters);
            else if (analyticEvent.TrackKey.Length > 0)
                sink.SimpleEvent(analyticEvent.TrackKey, parameters);
            else
                Log.Info($"Event {analyticEvent.Key} has not tackName");
        }
    }
}
