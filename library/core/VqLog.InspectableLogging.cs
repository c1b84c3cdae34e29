/*
 * Captures log messages in a list whose length and entry size are both bounded. Setting SavingLogs
 * subscribes to Log.Received; from then on each message passes through OnLogged to HandleLog,
 * which makes room, cuts long texts and stores a LogData. The reset callback puts a new handler in
 * place, with no entries and saving off.
 */
namespace Loftwick.Library;

public static partial class VqLog
{
    static VqLog() => RunState.OnReset(() => LogHandler = new InspectableLogging());

    public static InspectableLogging LogHandler { get; private set; } = new();

    /// <summary>Keeps the latest log messages in memory, while switched on, for browsing in the inspector.</summary>
    public sealed partial class InspectableLogging
    {
        private const int MostEntries = 300;
        private const int EntriesDroppedAtOnce = 150;

        // A message may quote a whole server reply; the inspector needs only its start.
        private const int MostCharactersOfOne = 16 << 10;

        private readonly List<LogData> logs = [];
        private bool _subscribedToLogs;
        private bool _subscribedToQuit;

        /// <summary>Oldest first.</summary>
        public IReadOnlyList<LogData> Logs => logs;

        /// <summary>Switching it off keeps what was captured.</summary>
        public bool SavingLogs
        {
            get => _subscribedToLogs;
            set
            {
                // Without this check, setting true twice would subscribe twice and store each
                // message twice.
                if (value == _subscribedToLogs)
                    return;

                _subscribedToLogs = value;
                if (value)
                    Log.Received += OnLogged;
                else
                    Log.Received -= OnLogged;

                // Added on the first switch only, and run through the setter so that quitting also
                // unsubscribes.
                if (!_subscribedToQuit)
                    App.Quitting += () => SavingLogs = false;

                _subscribedToQuit = true;
            }
        }

        public void HandleLog(string text, string stackTrace, LogType kind)
        {
            // Dropping a block at a time avoids shifting the list for each message. At 301 entries
            // the oldest 150 go, and the new one makes 152.
            if (logs.Count > MostEntries)
                logs.RemoveRange(0, EntriesDroppedAtOnce);

            logs.Add(new LogData(Cut(text), Cut(stackTrace), kind));
        }

        /// <summary>
        /// The limit is 16,384 characters. A text of 20,000 keeps that many and ends in "... (20000
        /// characters)".
        /// </summary>
        private static string Cut(string text) =>
            text.Length <= MostCharactersOfOne ? text : $"{text[..MostCharactersOfOne]}... ({text.Length} characters)";

        private void OnLogged(LogEntry entry) => HandleLog(entry.Message, entry.StackTrace, entry.Type);
    }

    /// <summary>One captured message. Anything worse than a warning asks for attention.</summary>
    public sealed partial class LogData(string text, string stackTrace, LogType kind) : IGotReadOnlyName, INeedAttention, ISearchable
    {
        public string Log { get; } = text;

        public string Stack { get; } = stackTrace;

        public LogType type { get; } = kind;

        public string GetNameForInspector() => Log;

        public string? NeedAttention() => type is LogType.Log or LogType.Warning ? null : type.ToString().SimplifyTypeName();

        /// <summary>
        /// Case matters, and the stack trace is not searched.
        /// </summary>
        public bool IsContainsSearchWord(string searchWord) => Log.Contains(searchWord, StringComparison.Ordinal);
    }
}
