/*
 * Limits repeated log messages in two separate ways. The static methods log once per key, using
 * sets that all loggers share. An instance keeps its own state: Log_Once, Log and Log_Every ask
 * Admit, which counts the calls it refuses, and Log_Now then writes the message and has MarkLogged
 * restart the count and the clock. Calling Log_Now directly skips the question but still restarts
 * both.
 */
namespace Loftwick.Library;

public static partial class VqEngine
{
    /// <summary>A logger for code that runs every frame: it holds back repeats and says how many it skipped.</summary>
    public sealed class ChillLogger(string msg = "error", bool logInBuild = true) : IGotReadOnlyName
    {
        /// <summary>
        /// Errors and warnings have separate sets, so the same key can log one of each.
        /// </summary>
        private static readonly HashSet<string> loggedErrors = [];
        private static readonly HashSet<string> loggedWarnings = [];

        private readonly string message = msg;
        private readonly bool _disabled = !logInBuild;
        private bool _logged;
        private double _lastLogged;
        private int _calls;

        /// <summary>
        /// Forgets the keys on a reset, so each can log again.
        /// </summary>
        static ChillLogger() => RunState.OnReset(() =>
        {
            loggedErrors.Clear();
            loggedWarnings.Clear();
        });

        public static void LogErrorOnce(string msg, string key, EngineObject? context = null) => LogErrorOnce(() => msg, key, context);

        public static void LogErrorOnce(Func<string> messageFunction, string key, EngineObject? context = null)
        {
            // Add returns false for a known key, so the message function runs only when its text
            // will be logged.
            if (loggedErrors.Add(key))
                Engine.Log.Error(messageFunction(), context);
        }

        public static void LogWarningOnce(string msg, string key, EngineObject? context = null)
        {
            if (loggedWarnings.Add(key))
                Engine.Log.Warning(msg, context);
        }

        public void Log_Now(string? msg, bool asError, EngineObject? context = null)
        {
            // Built before MarkLogged clears the values it reads. After three refused calls it
            // adds "[+ 3 calls]" and the seconds since the last log; a first log shows the current
            // time instead.
            var text = (msg ?? message)
                + (_calls > 0 ? " [+ {0} calls]".F(_calls) : "")
                + (_lastLogged > 0 ? " [{0} s. later]".F(TimeSinceStartup - _lastLogged) : " [at {0}]".F(TimeSinceStartup));

            if (asError)
                Engine.Log.Error(text, context);
            else
                Engine.Log.Info(text, context);

            MarkLogged();
        }

        public void Log_Now(Exception exception, EngineObject? context = null)
        {
            // The exception is logged without the count of skipped calls, which MarkLogged then
            // discards.
            Engine.Log.Exception(exception, context);
            MarkLogged();
        }

        public void Log_Once(string? msg = null, bool asError = true, EngineObject? context = null)
        {
            // Never due, so only a logger that has not logged yet gets through. A log from any
            // other instance method uses up that one chance too.
            if (Admit(due: false))
                Log_Now(msg, asError, context);
        }

        public void Log(string? msg, float seconds, bool asError = true, EngineObject? context = null)
        {
            // The wait runs from the last message that was logged, so refused calls don't prolong
            // it.
            if (Admit(TimeSinceStartup - _lastLogged > seconds))
                Log_Now(msg, asError, context);
        }

        public void Log(Exception exception, float seconds, EngineObject? context = null)
        {
            if (Admit(TimeSinceStartup - _lastLogged > seconds))
                Log_Now(exception, context);
        }

        /// <summary>Logs the first call, and again whenever more than <paramref name="callCount"/> calls have been skipped.</summary>
        public void Log_Every(int callCount, string? msg = null, bool asError = true, EngineObject? context = null)
        {
            // With a callCount of 2, call 1 is logged, calls 2 to 4 are skipped and call 5 is
            // logged, since the count must exceed 2.
            if (Admit(_calls > callCount))
                Log_Now(msg, asError, context);
        }

        public string GetNameForInspector() => message + (_disabled ? " Disabled" : " Enabled");

        /// <summary>
        /// A refusal changes the count, so ask just once per call. Admission changes nothing: until
        /// MarkLogged runs, a first call stays a first call.
        /// </summary>
        private bool Admit(bool due)
        {
            if (due || !_logged)
                return true;

            _calls++;
            return false;
        }

        private void MarkLogged() => (_lastLogged, _calls, _logged) = (TimeSinceStartup, 0, true);
    }
}
