/*
 * Keeps objects by class tag and converts them to and from three parallel lists that can be
 * stored. Before a save, OnBeforeSerialize turns the objects into text, as Cfg where they support
 * it and as JSON otherwise. After a load, OnAfterDeserialize rebuilds the dictionary from the
 * lists and then empties them. TaggedTypesCfg supplies the link between tags and classes in both
 * lookup and loading.
 */
using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Library.Cfg;

/// <summary>A stored dictionary from class tag to an object of that class. Its problems are logged, never thrown.</summary>
public partial class SerializableDictionaryForTaggedTypesEnum<T> : Dictionary<string, T>, IStoreCallbacks, IGotReadOnlyName
    where T : class, IGotClassTag
{
    /// <summary>
    /// Position i in keys, values and modes describes one object, so the lists must grow together.
    /// </summary>
    [Stored] private List<string> keys = [];
    [Stored] private List<string> values = [];
    [Stored] private List<SerializationMode> modes = [];

    /// <summary>The form in which one entry's object is stored.</summary>
    public enum SerializationMode
    {
        Json = 0,
        ICfg = 1,
    }

    public TaggedTypesCfg Cfg => TaggedTypesCfg.TryGetOrCreate(typeof(T))!;

    public bool TryGet<TEntry>([NotNullWhen(true)] out TEntry? entry) where TEntry : class, T
    {
        // The object under a tag must be of that tag's class, or the cast throws.
        entry = Cfg.GetTag(typeof(TEntry)) is { } tag && TryGetValue(tag, out var found) ? (TEntry)found : null;
        return entry is not null;
    }

    public TEntry GetOrCreate<TEntry>() where TEntry : class, T, new()
    {
        // The tag is looked up before the object is constructed, so a class without one throws and
        // leaves the dictionary unchanged.
        if (!TryGet<TEntry>(out var entry))
            this[Cfg.GetTag(typeof(TEntry)) ?? throw new ArgumentException($"{typeof(TEntry)} has no tag")] = entry = new TEntry();

        return entry;
    }

    /// <summary>
    /// Takes the second-last part of the full name: Game.Shape+Base gives Shape. A name with one
    /// part is used whole.
    /// </summary>
    public string GetNameForInspector() => typeof(T).ToString().Split('.', '+') is [.., var owner, _] ? owner : typeof(T).ToString();

    public void OnBeforeSerialize()
    {
        ClearLists();
        foreach (var entry in Values)
        {
            try
            {
                // The object's own tag is stored, not its dictionary key. Reading it and encoding
                // the object both come before the first list grows, so an entry that throws leaves
                // no partial row.
                var tag = entry.ClassTag;
                values.Add(entry is ICfg cfg ? cfg.EncodeToData().ToString() : RecordJson.ToJson(entry));
                modes.Add(entry is ICfg ? SerializationMode.ICfg : SerializationMode.Json);
                keys.Add(tag);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }

    public void OnAfterDeserialize()
    {
        Clear();

        // A damaged file can hold null in place of a list.
        (keys, values) = (keys ?? [], values ?? []);
        // With unequal counts a text could be matched to the wrong tag, so nothing is restored.
        if (StoredLists.ArePaired(keys.Count, values.Count))
            RestoreEntries();

        ClearLists();
    }

    void IStoreCallbacks.OnBeforeStore() => OnBeforeSerialize();

    void IStoreCallbacks.OnAfterLoad() => OnAfterDeserialize();

    private static T Restore(Type type, SerializationMode mode, string text)
    {
        // An empty result becomes an exception, which RestoreEntries logs before going on to the
        // next entry.
        if (mode != SerializationMode.ICfg)
            return (T?)RecordJson.FromJson(text, type) ?? throw new FormatException($"No {type} is stored in [{text}]");

        var entry = (T)Activator.CreateInstance(type)!;
        if (entry is ICfg cfg)
            cfg.Decode(text);
        else
            Log.Error("{0} is not ICfg".F(type));

        // A class that is not ICfg still yields a new object with its initial state.
        return entry;
    }

    private void RestoreEntries()
    {
        // ClassOf falls back to the first type, so the list must not be empty beyond this point.
        if (Cfg.Types.Count == 0)
        {
            Log.Error("Found no Tagged Types derrived from {0} ".F(typeof(T)));
            return;
        }

        for (var i = 0; i < keys.Count; i++)
        {
            // Catching per entry keeps one damaged text or duplicate key from losing the others.
            try
            {
                Add(keys[i], Restore(ClassOf(keys[i]), modes.TryGet(i, SerializationMode.Json), values[i]));
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }

    private Type ClassOf(string tag)
    {
        if (Cfg.TaggedTypes.TryGetValue(tag, out var type))
            return type;

        // The substitute stays under the unknown tag until the next save, which writes its own
        // class tag.
        var fallback = Cfg.Types[0];
        Log.Error("Could not find a class derived from {0} for Tag {1}. Using Default ({2})"
            .F(typeof(T).ToString(), tag, fallback.ToVexiStringType()));
        return fallback;
    }

    /// <summary>
    /// New lists also replace a null modes list, which OnAfterDeserialize does not do itself.
    /// </summary>
    private void ClearLists() => (keys, values, modes) = ([], [], []);
}
