/*
 * Shows which element last lowered the shared portion and how many passes have started since the
 * statistics were cleared.
 */
namespace Loftwick.Library.Lerp;

public sealed partial class LerpData : IVEXI, IVEXI_ListInspect
{
    public void Inspect()
    {
        "Slowest:".write_ForCopy(dominantParameter).nl();
        "Updates: {0}".F(_resets).nl();
    }

    public void InspectInList(ref int edited, int index)
    {
        "Lerp DP: {0} [{1}]".F(dominantParameter, _resets).write();
        // Clears the statistics only; the portion stays.
        if (icon.Refresh.Click("Reset stats"))
            (dominantParameter, _resets) = ("None", 0);

        if (icon.Enter.Click())
            edited = index;
    }
}
