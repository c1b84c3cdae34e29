/*
 * Shows both offer containers in the inspector, one open at a time.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class OfferService : IVEXI
{
    private int _inspectedCollection = -1;

    public void Inspect()
    {
        // The check picks offers and generates rewards, so it runs only while no container is
        // open.
        if (_inspectedCollection == -1)
            "Any Offers: {0}".F(AnyOffersAvailable()).nl();

        "Spread".enter_Inspect(_spreadOfferStates, ref _inspectedCollection, 0).nl();
        "Money Mult".enter_Inspect(_moneyMultOfferStates, ref _inspectedCollection, 1).nl();
    }
}
