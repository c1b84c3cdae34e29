/*
 * Lets a person rename an object in an inspector, and finds, numbers, replaces or counts list
 * elements through the small interfaces they implement. Try_NameInspect prefers an object's own
 * IGotName property and otherwise edits the name of a live engine object. The list helpers
 * tolerate null elements and share no state with the name editors.
 */
namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    private const int NameLabelWidth = 80;

    public static bool inspect_Name(this IGotName obj, bool delayedEdit = false) => obj.inspect_Name("", delayedEdit);

    /// <summary>Edits the object's name in place. An engine object is renamed only on Return.</summary>
    public static bool inspect_Name(this IGotName obj, string? label, bool delayedEdit = false)
    {
        var name = obj.NameForInspector;
        var isEngineObject = obj is EngineObject { IsDestroyed: false };
        if (!isEngineObject)
            NameNextForFocus(TextOf(InspectedIndex) + GetNameForInspector(obj));

        if (!label.IsNullOrEmpty())
            label.write(NameLabelWidth);

        var changed = delayedEdit || isEngineObject ? editDelayed(ref name) : edit(ref name);
        if (changed)
            obj.NameForInspector = name;

        return changed;
    }

    public static bool Try_NameInspect(object? obj, string label = "", string tip = "", bool delayedEdit = false)
    {
        var couldInspect = true;
        return Try_NameInspect(obj, ref couldInspect, label, tip, delayedEdit);
    }

    /// <summary>
    /// The return value tells only whether the name changed; couldInspect tells whether there was a
    /// name to edit. An untouched named object gives false and true, an object without an editable
    /// name false and false.
    /// </summary>
    public static bool Try_NameInspect(object? obj, ref bool couldInspect, string label = "", string tip = "", bool delayedEdit = false)
    {
        couldInspect = true;
        if (obj is IGotName named)
            return named.inspect_Name(label, delayedEdit);

        var target = VqEngine.TryGetSceneObjectFromObj(obj) ?? obj as EngineObject;
        if (!target.IsAlive())
        {
            couldInspect = false;
            return false;
        }

        var name = target.Name;
        if (!(label.IsNullOrEmpty() ? editDelayed(ref name) : label.editDelayed(tip, NameLabelWidth, ref name)))
            return false;

        target.Name = name;
        target.RenameAsset(name);
        return true;
    }

    /// <summary>
    /// Null elements never match, and the first of several matches wins. Without a match the result
    /// is the default of T.
    /// </summary>
    public static T? GetByIGotIndex<T>(this List<T>? lst, int index) where T : IGotIndex? =>
        lst is null ? default : lst.Find(element => element?.IndexForInspector == index);

    public static T? GetByIGotName<T>(this List<T>? lst, string? name) where T : IGotName? =>
        lst is null ? default : lst.Find(element => element is not null && element.NameForInspector.SameAs(name));

    public static int GetFreeIndex<T>(this List<T> list) where T : IGotIndex?
    {
        // A list of n elements can take at most n of the n + 1 candidates, so First finds one:
        // with 0, 1 and 3 taken it gives 2, and for an empty list 0.
        var taken = list.Select(element => element?.IndexForInspector).ToHashSet();
        return Enumerable.Range(0, list.Count + 1).First(index => !taken.Contains(index));
    }

    public static void AddOrReplaceByIGotIndex<T>(this List<T> list, T newElement) where T : IGotIndex?
    {
        // A match is replaced in its place, and only the first one. A null newElement matches
        // nothing, because a number never equals null, so it is appended.
        var position = list.FindIndex(element => element is not null && element.IndexForInspector == newElement?.IndexForInspector);
        if (position < 0)
            list.Add(newElement);
        else
            list[position] = newElement;
    }

    public static int CountForInspector<T>(this List<T> lst) where T : IGotCount? => lst.Sum(element => element?.GetCount() ?? 0);
}
