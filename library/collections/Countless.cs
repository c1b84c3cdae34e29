using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Library.Collections;

/// <summary>A sparse map from a non-negative index to a value. The default of T means absent: storing it deletes.</summary>
public partial class Countless<T> : CountlessBase, IEnumerable<T>
{
    private readonly ValueSlots<T> _slots;

    public Countless() => _slots = new ValueSlots<T>(this);

    /// <summary>The index of the element that the enumerator delivered last.</summary>
    public int currentEnumerationIndex { get; private set; }

    /// <summary>Whether anything has been stored since the last <see cref="Clear"/>, even if it is gone again.</summary>
    public virtual bool NotEmpty => _slots.HasSlots;

    public T? this[int index]
    {
        get => Get(index);
        set => Set(index, value);
    }

    public T? this[IGotIndex indexed]
    {
        get => Get(indexed.IndexForInspector);
        set => Set(indexed.IndexForInspector, value);
    }

    public virtual T? Get(int ind) => _slots.Get(ind);

    /// <summary>Reads without ever creating, in the auto-creating form too.</summary>
    public virtual T? GetIfExists(int ind) => _slots.Get(ind);

    public bool TryGet(int index, [NotNullWhen(true)] out T? value)
    {
        value = _slots.Get(index);
        return !VqSharp.IsDefaultOrNull(value);
    }

    public virtual void Set(int ind, T? obj) => _slots.Set(ind, obj);

    public override void Clear()
    {
        base.Clear();
        _slots.Clear();
    }

    /// <summary>The values in ascending order of their indices.</summary>
    public List<T> GetAllObjs(out List<int> inds) => _slots.InIndexOrder(out inds);

    public List<T> GetAllObjsNoOrder() => [.. _slots.InSlotOrder];

    /// <summary>Ascending by index, over a snapshot: the loop may change the collection.</summary>
    public IEnumerator<T> GetEnumerator() => _slots.Enumerate(index => currentEnumerationIndex = index);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
