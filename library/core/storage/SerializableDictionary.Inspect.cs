/*
 * Draws the dictionary through metadata that also remembers which element is open.
 */
namespace Loftwick.Library;

public partial class SerializableDictionary<TKey, TValue> : IVEXI
{
    private CollectionMetaData? _collectionMeta;

    /// <summary>
    /// Built on first use and then kept, so CanAdd and ElementName are read only once.
    /// </summary>
    protected CollectionMetaData CollectionMeta =>
        _collectionMeta ??= new CollectionMetaData(vexi.GetNameForInspector(this), showAddButton: CanAdd) { ElementName = ElementName };

    public virtual void Inspect() => CollectionMeta.edit_Dictionary(this).nl();
}
