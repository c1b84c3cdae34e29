using System.Collections;

namespace Loftwick.Library.Collections;

/// <summary>A sparse map from a non-negative index to a Cfg object, itself stored as Cfg text. Storing null deletes.</summary>
public partial class CountlessCfg<T> : CfgCountlessBase, IEnumerable<T> where T : class, ICfg, new()
{
    private readonly ValueSlots<T> _slots;

    // Held from the "inds" entry until "vals" is read.
    private List<int>? _tmpDecodeInds;

    // The state of the inspector page, which is stored with the content.
    private bool _allowAdd;
    private bool _allowDelete;
    private int _edited = -1;

    public CountlessCfg() => _slots = new ValueSlots<T>(this);

    /// <summary>The index of the element that the enumerator delivered last.</summary>
    public int currentEnumerationIndex { get; private set; }

    private protected override bool RangeFaultIsError => true;

    public T? this[int index]
    {
        get => Get(index);
        set => Set(index, value);
    }

    public virtual T? Get(int ind) => _slots.Get(ind);

    /// <summary>Reads without ever creating, in the auto-creating form too.</summary>
    public virtual T? GetIfExists(int ind) => _slots.Get(ind);

    public void Set(int ind, T? obj) => _slots.Set(ind, obj);

    public override void Clear()
    {
        base.Clear();
        _slots.Clear();
    }

    public List<T> GetAllObjs(out List<int> inds) => _slots.InIndexOrder(out inds);

    public List<T> GetAllObjsNoOrder() => [.. _slots.InSlotOrder];

    public override CfgEncoder Encode()
    {
        var values = GetAllObjs(out var inds);
        return new CfgEncoder()
            .Add("inds", inds)
            .Add("vals", values)
            .Add_IfNotNegative("brws", _edited)
            .Add("last", lastFreeIndex)
            .Add_Bool("add", _allowAdd)
            .Add_Bool("del", _allowDelete);
    }

    public override void Decode(string key, CfgData data)
    {
        switch (key)
        {
            case "inds": data.ToList(out _tmpDecodeInds); break;
            case "vals": DecodeValues(data); break;
            case "brws": _edited = data.ToInt(); break;
            case "last": lastFreeIndex = data.ToInt(); break;
            case "add": _allowAdd = data.ToBool(); break;
            case "del": _allowDelete = data.ToBool(); break;
        }
    }

    /// <summary>Ascending by index, over a snapshot: the loop may change the collection.</summary>
    public IEnumerator<T> GetEnumerator() => _slots.Enumerate(index => currentEnumerationIndex = index);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void DecodeValues(CfgData data)
    {
        data.ToList(out List<T> values);
        StoreAt(_tmpDecodeInds, values, Set);
        _tmpDecodeInds = null;
    }
}
