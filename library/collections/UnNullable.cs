namespace Loftwick.Library.Collections;

/// <summary>A sparse collection in which reading a missing, non-negative index creates its element.</summary>
public sealed class UnNullable<T> : Countless<T> where T : new()
{
    /// <summary>Where the last element was created.</summary>
    public int indexOfCurrentlyCreatedUnNullable { get; private set; }

    public override T? Get(int ind) => TryGet(ind, out var element) || ind < 0 ? element : Create(ind);

    public T Create(int ind)
    {
        var element = new T();
        Set(ind, element);
        indexOfCurrentlyCreatedUnNullable = ind;
        return element;
    }

    /// <summary>Creates an element at the next index that this method has not passed yet, and returns that index.</summary>
    public int AddNew()
    {
        var index = TakeFreeIndex();
        Create(index);
        return index;
    }
}
