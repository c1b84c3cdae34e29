using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class ActiveInShopService : IVEXI
{
    public void Inspect()
    {
        "Active States: {0}".F(Active.Count).nl();
        "All States".edit_List(_states).nl();
    }
}
