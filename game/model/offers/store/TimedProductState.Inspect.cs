/*
 * Draws one row of a debug list: an icon for whether the offer is on sale, then the prototype's
 * own row.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class TimedProductState : IVEXI_ListInspect
{
    public void InspectInList(ref int edited, int index)
    {
        (IsActive() ? icon.Active : icon.InActive).draw();
        Prototype.InspectInList(ref edited, index);
    }
}
