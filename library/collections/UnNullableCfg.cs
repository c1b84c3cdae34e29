namespace Loftwick.Library.Collections;

/// <summary>A sparse collection of Cfg objects in which reading a missing, non-negative index creates its element.</summary>
public sealed class UnNullableCfg<T> : CountlessCfg<T> where T : class, ICfg, new()
{
    /// <summary>Where the last element was created.</summary>
    public int indexOfCurrentlyCreatedUnnulable { get; private set; }

    public override T? Get(int ind) => ind < 0 ? null : GetIfExists(ind) ?? Create(ind);

    public T Create(int ind)
    {
        var element = new T();
        Set(ind, element);
        indexOfCurrentlyCreatedUnnulable = ind;
        return element;
    }

    /// <inheritdoc cref="UnNullable{T}.AddNew"/>
    public int AddNew()
    {
        var index = TakeFreeIndex();
        Create(index);
        return index;
    }
}
