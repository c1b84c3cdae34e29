/*
 * Loads the text table and keeps only the column of the current Language, keyed by the Jenkins
 * hash of each row's id. Setup has to come before Load to affect it; Reload changes the language
 * of a table that was requested earlier. Lookups by key hash the key first, and GetFrequentString
 * adds a small cache that lives until the next actual load.
 */
using Newtonsoft.Json;

namespace Loftwick.Game.Framework;

/// <summary>Keeps the texts of one language by the hash of their key.</summary>
public sealed class LocalizationStringRepository(ISettingFileProvider fileProvider) : ILocalizationRepository
{
    private readonly Dictionary<uint, string> strings = [];
    private readonly ObjectCache<uint, string> frequentSubcache = new();
    private readonly ISettingFileProvider _fileProvider = fileProvider;
    /// <summary>
    /// The name given to the latest load that went ahead, kept for Reload. Empty means that there
    /// was none.
    /// </summary>
    private string file = "";

    public SystemLanguage Language { get; private set; } = SystemLanguage.English;

    public bool IsLoaded { get; private set; }

    public void Setup(SystemLanguage language) => Language = language;

    public string GetString(string key)
    {
        if (strings.TryGetValue(key.ToJenkins(), out var text))
            return text;

        Log.Error("not found string with key => " + key);
        return key;
    }

    public string GetString(uint hash) => strings.GetValueOrDefault(hash, "");

    /// <summary>
    /// Goes through the hash lookup, so a missing key gives the empty text without a log entry, and
    /// that empty text is cached too.
    /// </summary>
    public string GetFrequentString(string key)
    {
        var hash = key.ToJenkins();
        if (!frequentSubcache.TryGetValue(hash, out var text))
        {
            text = GetString(hash);
            frequentSubcache.Add(hash, text);
        }

        return text;
    }

    public void Load(string file)
    {
        // A second Load does nothing, even with another file name. Reload lowers the flag to get
        // past this.
        if (IsLoaded)
            return;

        // Stored before reading, so that Reload can try again after a failed load.
        this.file = file;
        strings.Clear();
        // Cached texts belong to the old language and would otherwise outlive the table they came
        // from.
        frequentSubcache.Clear();
        var text = _fileProvider.GetFile(file);
        if (string.IsNullOrEmpty(text))
        {
            Log.Error("Failed to Load " + file);
            return;
        }

        var rows = JsonConvert.DeserializeObject<List<LocalizationStringData?>>(text);
        if (rows is null)
        {
            Log.Error("Failed to Deserialize " + file);
            return;
        }

        foreach (var row in rows)
        {
            // Skips null rows as well as rows without an id.
            if (string.IsNullOrEmpty(row?.id))
                continue;

            var hash = row.id.ToJenkins();
            // The first row wins. A clash means a repeated id or two ids with the same hash.
            if (!strings.TryAdd(hash, row.GetString(Language)))
                Log.Warning($"string => {row.id} has repeated jenkins id => {hash}");
        }

        IsLoaded = true;
    }

    public bool Reload(SystemLanguage targetLanguage)
    {
        if (file == "")
            return false;

        Language = targetLanguage;
        IsLoaded = false;
        // Returns true even if this load fails; IsLoaded then stays false and the table is empty.
        Load(file);
        return true;
    }
}
