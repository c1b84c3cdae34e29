/*
 * Shows how many offers are on sale, then lists the created states, whether on sale or not.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class ActiveInShopService : IVEXI
{
    private readonly CollectionMetaData _statesMeta = new("All States", showAddButton: false);

    public void Inspect()
    {
        "Active States: {0}".F(Active.Count).nl();
        _statesMeta.edit_List(_states).nl();
    }
}
