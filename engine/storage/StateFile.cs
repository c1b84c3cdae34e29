/*
 * Loads and saves one record as JSON under App.PersistentPath, turning file errors and unreadable
 * JSON into a logged error and a result the caller can go on with: a new record, or false.
 */
using Newtonsoft.Json;

namespace Loftwick.Engine;

/// <summary>A small record of the engine's own in the persistent folder. Trouble with it is logged and never stops the game.</summary>
internal static class StateFile
{
    private const long LargestRecord = 1 << 20;

    public static T Read<T>(string fileName) where T : new()
    {
        var path = Path.Combine(App.PersistentPath, fileName);
        try
        {
            // For a class, an empty file or a bare null gives no record and falls through to a new
            // one, with nothing logged.
            if (File.Exists(path) && RecordJson.FromJson<T>(SafeFile.ReadText(path, LargestRecord)) is { } record)
                return record;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read {path}, starting it afresh: {error.Message}");
        }

        return new T();
    }

    public static bool TryWrite(string fileName, object record)
    {
        var path = Path.Combine(App.PersistentPath, fileName);
        try
        {
            SafeFile.Write(path, RecordJson.ToJson(record));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {path}: {error.Message}");
            // On false, Preferences keeps its changes marked, so its next Flush tries again.
            return false;
        }
    }
}
