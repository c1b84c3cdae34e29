namespace Loftwick.Library;

public static partial class VqSharp
{
    public static T AddWithUniqueNameAndIndex<T>(this IList<T> list) => list.AddWithUniqueNameAndIndex("New " + typeof(T).ToVexiStringType());

    public static T AddWithUniqueNameAndIndex<T>(this IList<T> list, string name) =>
        list.AddWithUniqueNameAndIndex(Activator.CreateInstance<T>(), name);

    public static T AddWithUniqueNameAndIndex<T>(this IList<T> list, T e, string name)
    {
        AssignUniqueIndex(list, e);
        list.Add(e);
        if (e is IGotName named)
            named.NameForInspector = name;

        AssignUniqueNameIn(e, list);
        return e;
    }

    /// <summary>Raises the element's index, if it has one, above those of all the others.</summary>
    public static void AssignUniqueIndex<T>(IEnumerable<T> list, T el)
    {
        if (el is not IGotIndex indexed)
            return;

        foreach (var other in list.OfType<IGotIndex>().Where(other => !other.Equals(el)))
            indexed.IndexForInspector = Math.Max(indexed.IndexForInspector, other.IndexForInspector + 1);
    }

    /// <summary>Appends to the element's name, if it has one and it clashes, the lowest number that makes it unique.</summary>
    public static void AssignUniqueNameIn<T>(T el, IEnumerable<T> list)
    {
        if (el is not IGotName named)
            return;

        var taken = list.OfType<IGotName>().Where(other => !other.Equals(el)).Select(other => other.NameForInspector ?? "").ToHashSet();
        var candidate = named.NameForInspector ?? "";
        for (var counter = 1; taken.Contains(candidate); counter++)
            candidate = named.NameForInspector + counter;

        named.NameForInspector = candidate;
    }
}
