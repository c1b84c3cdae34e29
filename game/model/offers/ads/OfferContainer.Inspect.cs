/*
 * Draws the offer on show first, then the states by id, remembering which entry is open between
 * draws.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class OfferContainer : IVEXI
{
    private int _inspectedState = -1;

    public void Inspect()
    {
        "Current Offer".nl(VEXI_Styles.ListLabel);
        vexi.Try_Nested_Inspect(CurrentState);
        "Offer States".edit_Dictionary(OfferStates, ref _inspectedState).nl();
    }
}
