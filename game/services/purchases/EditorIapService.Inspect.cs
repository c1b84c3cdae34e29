/*
 * Shows the bought products for editing and can publish a purchase event by hand, granting no
 * rewards.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Services;

public sealed partial class EditorIapService : IVEXI
{
    public void Inspect()
    {
        "Bought products".edit_List(_boughtProduct).nl();

        if ("Send Event".Click().nl())
            _onIapBought.OnNext("");
    }
}
