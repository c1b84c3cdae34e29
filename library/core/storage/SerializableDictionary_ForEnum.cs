namespace Loftwick.Library;

/// <summary>A stored dictionary with at most one record for each member of an enum.</summary>
public partial class SerializableDictionary_ForEnum<TKey, TValue> : SerializableDictionary<TKey, TValue>
    where TKey : struct, Enum
    where TValue : class, new()
{
    public virtual void Create(TKey key) => this[key] = new TValue();
}
