namespace Loftwick.Library.Inspector;

/// <summary>Look-ups through a collection view's metadata.</summary>
public static class StdListDataExtensions
{
    /// <summary>The entered element, or the default.</summary>
    public static T? TryGet<T>(this List<T>? list, CollectionMetaData meta) => list.TryGet(meta.inspectedElement);

    /// <summary>The data stored for the position, if any. Without metadata, a new one that belongs to no view.</summary>
    public static ElementData? TryGetElement(this CollectionMetaData? ld, int ind) => ld is null ? new ElementData() : ld[ind];

    /// <summary>A view without metadata offers everything.</summary>
    internal static bool Offers(this CollectionMetaData? meta, CollectionInspectParams option) => meta?[option] ?? true;
}
