using System.Collections;

namespace Loftwick.Library.Cfg;

/// <summary>Operations on lists whose elements belong to several classes.</summary>
public static class TaggedTypes
{
    public static T? TryGetByTag<T>(this IEnumerable<T?>? list, string? tag) where T : class, IGotClassTag =>
        tag.IsNullOrEmpty() ? null : list?.FirstOrDefault(element => tag.SameAs(element?.ClassTag));

    /// <summary>Replaces an element by an instance of another class that carries its state.</summary>
    /// <remarks>A tagged element changes through the view's record of its position; any other keeps only a whole-text state.</remarks>
    public static void TryChangeObjectType(IList list, int index, Type type, CollectionMetaData? meta = null)
    {
        var previous = (uint)index < (uint)list.Count ? list[index] : null;
        var changed = previous;
        if (previous is IGotClassTag)
        {
            (meta.TryGetElement(index) ?? new ElementData()).ChangeType(ref changed, type);
        }
        else
        {
            changed = (previous as ICfgCustom).TryDecodeInto<object>(type);
            ICfgExtensions.TryCopy_Std_AndOtherData(previous, changed);
        }

        list[index] = changed;
    }
}
