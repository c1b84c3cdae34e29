/*
 * Stores the save's entries in a JSON file or in the preferences, as _saveMethod selects. An
 * unreadable or empty file is logged and read as no entries, and KeepLoadedFile asks for it to be
 * preserved. Before the next JSON write, TryWrite has TryKeepDamagedFile give that file a second
 * name, and writes nothing if this fails. GameSaveDictionary also drops keys whose stored values
 * contradict each other.
 */
using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Game.Framework;

public sealed partial class SaveService
{
    private const string FOLDER_NAME = "Game Save";
    private const string FILE_NAME = "Player Progress";
    private const bool AS_BYTES = false;

    private static readonly VqFile.RelativeLocation SaveLocation = new(FOLDER_NAME, FILE_NAME, AS_BYTES);

    /// <summary>
    /// True while a damaged file still has no backup. It is cleared once the backup is made or the
    /// file is gone.
    /// </summary>
    private bool _isDamagedFileUnkept;

    public enum SaveMethod
    {
        Preferences,
        Json,
    }

    private interface ServicesPersistantDataDictionary
    {
        bool TryGetValue(string key, [MaybeNullWhen(false)] out string value);
    }

    public static string FilePath => VqFile.Load.FromPersistentPath.FullPath(SaveLocation);

    // Chosen on the debug page.
    internal SaveMethod _saveMethod = SaveMethod.Json;

    private bool TryWrite(GameSaveDictionary entries)
    {
        // The order matters: the backup must succeed before the write may replace the file. A
        // failed backup makes the whole save return false.
        if (_saveMethod != SaveMethod.Preferences)
            return _saveMethod == SaveMethod.Json && TryKeepDamagedFile() && VqFile.Save.ToPersistentPath.JsonTry(entries, SaveLocation);

        // Writes key by key, so a preference that is not among the entries keeps its old value.
        entries.ForEach(entry => Preferences.SetString(entry.Key, entry.Value));
        return true;
    }

    private ServicesPersistantDataDictionary? Read() => _saveMethod switch
    {
        SaveMethod.Json => ReadFile(),
        SaveMethod.Preferences => new PreferencesAsDictionary(),
        _ => null,
    };

    private void Delete()
    {
        if (_saveMethod == SaveMethod.Preferences)
            Preferences.DeleteAll();
        else if (_saveMethod == SaveMethod.Json)
            VqFile.Delete.InPersistentFolder.FileTry(SaveLocation);
    }

    private GameSaveDictionary ReadFile()
    {
        // A missing file is an ordinary first launch, so nothing is logged or marked for keeping.
        if (!File.Exists(FilePath))
            return [];

        try
        {
            VqFile.Load.FromPersistentPath.JsonTry<GameSaveDictionary>(SaveLocation, out var entries);
            // A file that exists but yields no entries is treated as damaged. Throwing here sends
            // it down the same path as a failed read.
            return entries is { Count: > 0 } ? entries : throw new InvalidDataException("It has no entries.");
        }
        catch (Exception exception)
        {
            Log.Error($"{FilePath} cannot be read, so a new game starts. {exception.Message}");
            KeepLoadedFile();
            return [];
        }
    }

    /// <summary>Gives a damaged file a second name. Until that has worked, nothing may replace it.</summary>
    private bool TryKeepDamagedFile()
    {
        // With the file gone there is nothing left to preserve, and saving may go on. This can
        // only clear the flag, never set it.
        _isDamagedFileUnkept &= File.Exists(FilePath);
        if (!_isDamagedFileUnkept)
            return true;

        // Takes the first free number, so earlier backups are not overwritten: if damaged-1 and
        // damaged-2 exist, this one becomes damaged-3.
        var backup = Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.ChangeExtension(FilePath, $"damaged-{number}.txt"))
            .First(path => !Path.Exists(path) && new FileInfo(path).LinkTarget is null);
        try
        {
            CopyOrMove(FilePath, backup);
            Log.Error($"The damaged save {FilePath} is kept as {backup}");
            // Reached only if the copy or move did not throw. Otherwise the flag stays set, this
            // save is refused and the next one tries again.
            _isDamagedFileUnkept = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Exception(exception);
        }

        return !_isDamagedFileUnkept;
    }

    private static void CopyOrMove(string file, string destination)
    {
        try
        {
            SafeFile.Copy(file, destination);
        }
        catch (UnauthorizedAccessException)
        {
            // A file that may not be read may still be renamed.
            File.Move(file, destination);
        }
    }

    /// <summary>The entries of the save file. A pair that the game never writes makes the file count as damaged.</summary>
    private sealed class GameSaveDictionary : SerializableDictionary<string, string>, ServicesPersistantDataDictionary
    {
        /// <summary>
        /// Keys are gathered here and removed only after loading. Removing one at once would let a
        /// third pair with that key be accepted as if it were the first.
        /// </summary>
        private readonly HashSet<string> _disputed = [];

        /// <summary>Whether some stored pair had no key, or a key that an earlier pair had too.</summary>
        public bool HasRefusedPairs { get; private set; }

        public override void OnAfterLoad()
        {
            base.OnAfterLoad();

            // The file does not say which of two values is the true one, so the key is as good as damaged.
            foreach (var key in _disputed)
                Remove(key);

            _disputed.Clear();
        }

        protected override void OnRefusedPair(string? key, string value)
        {
            // Set for every refused pair, even a repeat that does no harm to the value. With 5
            // stored twice under a key, the key keeps 5; with 5 and then 7, it is disputed and
            // removed after the load.
            HasRefusedPairs = true;
            if (key is null)
            {
                Log.Error("The save holds an entry without a key");
            }
            else if (this[key] == value)
            {
                Log.Error($"The save names {key} more than once");
            }
            else
            {
                _disputed.Add(key);
                Log.Error($"The save gives {key} more than one value, so none of them is taken");
            }
        }
    }

    private sealed class PreferencesAsDictionary : ServicesPersistantDataDictionary
    {
        public bool TryGetValue(string key, out string value)
        {
            // HasKey decides the result, because the text alone cannot tell a missing key from a
            // stored value equal to the fallback.
            value = Preferences.GetString(key, "");
            return Preferences.HasKey(key);
        }
    }
}
