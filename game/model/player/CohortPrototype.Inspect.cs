/*
 * Draws one band as an editable row of an inspector list.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class CohortPrototype : IVEXI_ListInspect
{
    public void InspectInList(ref int edited, int index)
    {
        // Properties cannot be passed by ref, so locals carry the values out and back.
        var (from, to, efficiency) = (From, To, Efficiency);
        "From".edit_Range(40, ref from, ref to).nl();
        "Efficiency".edit(70, ref efficiency);
        (From, To, Efficiency) = (from, to, efficiency);
    }
}
