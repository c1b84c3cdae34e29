/*
 * Writes a token's state and reason in a debug list, where disposed takes precedence over done.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Framework;

public sealed partial class DelayToken : IVEXI_ListInspect
{
    public void InspectInList(ref int edited, int index)
    {
        var state = IsManaged ? "{0}: {1}".F(IsNotDone ? "Delaying" : "Done", Reason) : "Disposed {0}".F(Reason);
        state.write();
    }
}
