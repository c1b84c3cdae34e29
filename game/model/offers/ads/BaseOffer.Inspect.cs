/*
 * Lets the inspector show an offer's table row and overwrite its charges.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public abstract partial class BaseOffer : IVEXI, IGotReadOnlyName
{
    public string GetNameForInspector() => "{0} x{1}".F(Prototype.OfferType, Charges);

    public void Inspect()
    {
        // A property cannot be passed by ref, so the edit works on a local and is written back.
        var charges = Charges;
        if ("Charges".edit(ref charges).nl())
            Charges = charges;

        "Offer Type: {0}".F(Prototype.OfferType).nl();
        "Reward Type: {0}".F(Prototype.RewardType).nl();
    }
}
