/*
 * Draws the asset's dictionary as an editable list, working on whatever instance GetDictionary
 * returns.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Framework;

public abstract partial class AssetDictionaryAsset<T> : IVEXI
{
    private readonly CollectionMetaData _listMeta = new("Dictionary") { ElementName = "New Element" };

    public void Inspect()
    {
        vexi.nl();
        _listMeta.edit_Dictionary(GetDictionary()).nl();
    }
}
