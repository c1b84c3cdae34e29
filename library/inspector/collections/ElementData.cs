namespace Loftwick.Library.Inspector;

/// <summary>What a collection view keeps about one position.</summary>
public sealed class ElementData
{
    public bool selected;

    /// <summary>Replaces the element by an instance of another class, which takes over its state.</summary>
    public void ChangeType(ref object? obj, Type newType)
    {
        var previous = obj;
        var state = (previous as ICfg)?.EncodeToData() ?? default;
        obj = Activator.CreateInstance(newType);
        (obj as ICfg)?.DecodeFull(state);
        ICfgExtensions.TryCopy_Std_AndOtherData(previous, obj);
    }

    /// <summary>A pop-down of the family's classes. True when a pick has replaced the element.</summary>
    public bool SelectType(ref object? obj, TaggedTypesCfg? all)
    {
        if (!vexi.PickType(obj, all, out var type))
            return false;

        ChangeType(ref obj, type);
        return true;
    }

    /// <summary>The row of an empty slot.</summary>
    public bool VEXI_inList<T>(ref object? obj)
    {
        var picked = obj as EngineObject;
        if (!typeof(T).IsEngineObject() || !vexi.edit(ref picked, typeof(T)))
            return false;

        obj = picked;
        return true;
    }
}
