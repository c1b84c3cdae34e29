using System.Collections;

namespace Loftwick.Library.Cfg;

/// <summary>Operations on lists whose elements belong to several classes.</summary>
public static class TaggedTypes
{
    public static T? TryGetByTag<T>(this IEnumerable<T?>? list, string? tag) where T : class, IGotClassTag =>
        tag.IsNullOrEmpty() ? null : list?.FirstOrDefault(element => tag.SameAs(element?.ClassTag));

    /// <summary>Replaces an element by an instance of another class that carries its state.</summary>
    public static void TryChangeObjectType(IList list, int index, Type type) => list[index] = ChangeType(list[index], type);

    /// <summary>A new instance of the class with the old object's state, if that is a tagged or a whole-text Cfg object.</summary>
    public static object ChangeType(object? previous, Type type)
    {
        var state = previous is IGotClassTag or ICfgCustom ? previous as ICfg : null;
        var created = state.TryDecodeInto<object>(type);
        ICfgExtensions.TryCopy_Std_AndOtherData(previous, created);
        return created;
    }
}
