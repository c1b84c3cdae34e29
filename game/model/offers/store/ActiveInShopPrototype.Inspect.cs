/*
 * Shows a store offer's row in inspector lists by its id alone.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class ActiveInShopPrototype : IVEXI_ListInspect
{
    public void InspectInList(ref int edited, int index) => "ID: {0}".F(ID).write();
}
