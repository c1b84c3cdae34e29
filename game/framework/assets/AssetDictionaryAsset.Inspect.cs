using Loftwick.Library.Inspector;

namespace Loftwick.Game.Framework;

public abstract partial class AssetDictionaryAsset<T> : IVEXI
{
    private readonly CollectionMetaData _listMeta = new("Dictionary");

    public void Inspect()
    {
        vexi.nl();
        _listMeta.edit_Dictionary(GetDictionary()).nl();
        if (!_listMeta.IsInspectingElement)
            vexi.addDictionaryPairOptions(GetDictionary(), "New Element");
    }
}
