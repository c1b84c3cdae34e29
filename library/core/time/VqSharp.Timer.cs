namespace Loftwick.Library;

public static partial class VqSharp
{
    static VqSharp() => RunState.OnReset(() => timer = new TimerDictionary());

    /// <summary>A shared timer for quick measurements.</summary>
    public static TimerDictionary timer { get; private set; } = new();

    /// <summary>Measures a scope. The result is logged only inside an editor.</summary>
    public static IDisposable StartTimer(string measurementName) => new Timer().Start(measurementName);

    /// <summary>A labelled stopwatch that describes, and may log, what it measured.</summary>
    public class Timer : IDisposable
    {
        private string? _timerStartLabel;

        public HostStopwatch StopWatch { get; } = new();

        /// <summary>When not 0, only measurements of more whole seconds than this are logged.</summary>
        public float LogTreshold { get; private set; }

        public Timer SetLogTreshold(float logTreshold)
        {
            LogTreshold = logTreshold;
            return this;
        }

        public Timer Start(string? label = null)
        {
            _timerStartLabel = label;
            StopWatch.Restart();
            return this;
        }

        public float GetMiliseconds() => StopWatch.ElapsedMilliseconds;

        public float GetSeconds() => StopWatch.ElapsedMilliseconds / 1000f;

        public string GetElapsedTimeString() =>
            (_timerStartLabel is null ? "" : _timerStartLabel + "->") + TicksToReadableString(StopWatch.ElapsedTicks);

        public override string ToString() => GetElapsedTimeString();

        public string End(string? label = null, bool logInEditor = true, bool logInPlayer = false)
        {
            StopWatch.Stop();
            label ??= _timerStartLabel;
            _timerStartLabel = null;

            var text = label.IsNullOrEmpty() ? GetElapsedTimeString() : $"{label}: {GetElapsedTimeString()}";
            var longEnough = LogTreshold == 0 || StopWatch.ElapsedTicks / TimeSpan.TicksPerSecond > LogTreshold;
            if (longEnough && (App.IsEditor ? logInEditor : logInPlayer))
                Log.Info(text);

            StopWatch.Reset();
            return text;
        }

        public string End_Restart(string? labelForEndedSection = null, bool logInEditor = true, bool logInPlayer = false)
        {
            var text = End(labelForEndedSection, logInEditor, logInPlayer);
            StopWatch.Start();
            return text;
        }

        public void Dispose() => End();
    }

    /// <summary>A timer that collects consecutive measurements by key.</summary>
    public sealed class TimerDictionary : Timer
    {
        private string _timingKey = "?";
        private Dictionary<string, string>? _timingLogDictionary;

        public Dictionary<string, string> TimingDictionary => _timingLogDictionary ??= [];

        public void SetNextDictionaryMeasurment(string key)
        {
            _timingKey = TimingDictionary.ContainsKey(key) ? key + TimingDictionary.Count : key;
            TimingDictionary[_timingKey] = "...";
        }

        public TimerDictionary Start_Dictionary(string keyForNextMeasurment)
        {
            SetNextDictionaryMeasurment(keyForNextMeasurment);
            Start();
            return this;
        }

        public TimerDictionary Start_Dictionary(Dictionary<string, string> logDictionary, string keyForNextMeasurment)
        {
            _timingLogDictionary = logDictionary;
            return Start_Dictionary(keyForNextMeasurment);
        }

        public void End_Restart_Dictionary(string keyForNextMeasurment)
        {
            TimingDictionary[_timingKey] = End_Restart(logInEditor: false);
            SetNextDictionaryMeasurment(keyForNextMeasurment);
        }

        public void AddToDictionary(string label, HostStopwatch stopWatch)
        {
            stopWatch.Stop();
            TimingDictionary[label] = TicksToReadableString(stopWatch.ElapsedTicks);
            stopWatch.Start();
        }

        /// <summary>Ends the last measurement and hands the dictionary over. The next use starts a new one.</summary>
        public Dictionary<string, string> End_Dictionary()
        {
            var timings = TimingDictionary;
            timings[_timingKey] = End(logInEditor: false);
            _timingLogDictionary = null;
            return timings;
        }
    }
}
