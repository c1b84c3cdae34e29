using System.Collections;

namespace Loftwick.Library.Collections;

/// <summary>A sparse collection of lists in which reading a missing, non-negative index creates an empty list.</summary>
public partial class UnNullableLists<T> : CountlessBase, IEnumerable<List<T>>
{
    private readonly ValueSlots<List<T>> _slots;

    public UnNullableLists() => _slots = new ValueSlots<List<T>>(this);

    public List<T>? this[int index]
    {
        get => Get(index);
        set => Set(index, value);
    }

    public List<T>? Get(int ind) => ind < 0 ? null : _slots.Get(ind) ?? Create(ind);

    /// <summary>Null deletes; an empty list is an element like any other.</summary>
    public void Set(int ind, List<T>? obj) => _slots.Set(ind, obj);

    public List<T>? Create(int ind)
    {
        if (ind >= 0)
            return this[ind] = [];

        Log.Info("!Wrong index");
        return null;
    }

    public List<List<T>> GetAllObjs(out List<int> inds) => _slots.InIndexOrder(out inds);

    public List<List<T>> GetAllObjsNoOrder() => [.. _slots.InSlotOrder];

    public override void Clear()
    {
        base.Clear();
        _slots.Clear();
    }

    /// <summary>The lists in the order of their slots, not of their indices.</summary>
    public IEnumerator<List<T>> GetEnumerator() => _slots.InSlotOrder.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
