namespace Loftwick.Library;

/// <summary>A dictionary that is stored as two parallel lists, "keys" and "values".</summary>
public partial class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IStoreCallbacks where TKey : notnull
{
    [Stored] private List<TKey>? keys = [];
    [Stored] private List<TValue>? values = [];

    protected virtual bool CanAdd => true;

    protected virtual string ElementName => "New " + vexi.GetNameForInspector(this);

    public virtual void OnBeforeStore() => (keys, values) = ([.. Keys], [.. Values]);

    public virtual void OnAfterLoad()
    {
        Clear();

        // A damaged file can hold null in place of a list.
        keys ??= [];
        values ??= [];
        if (StoredLists.ArePaired(keys.Count, values.Count))
        {
            // One bad pair must not cost the player the rest of a save.
            foreach (var (key, value) in keys.Zip(values))
            {
                if (key is null || !TryAdd(key, value))
                    OnRefusedPair(key, value);
            }
        }

        keys.Clear();
        values.Clear();
    }

    /// <summary>A stored pair without a key, or with one that an earlier pair had. The earlier pair stays.</summary>
    protected virtual void OnRefusedPair(TKey? key, TValue value) =>
        Log.Error("Skipped a missing or repeated key after deserialization: {0}".F(key));
}
