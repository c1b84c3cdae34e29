/*
 * Shows a captured message in the inspector, as a row in a list and as a full page with its stack
 * trace. Choosing a row hands its index back through the ref parameter.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Framework;

public sealed partial record MonitoringLogData : IVEXI, IVEXI_ListInspect, IGotReadOnlyName, INeedAttention
{
    private const int RoomForRowButtons = 130;

    public string GetNameForInspector() => $"{Type} {Title}";

    /// <summary>
    /// Null means nothing to flag, so warnings get no icon; only errors do.
    /// </summary>
    public string? NeedAttention() => Type == LogType.Error ? Type.ToString() : null;

    public void InspectInList(ref int edited, int index)
    {
        if (NeedAttention() is { } warning)
            icon.Warning.draw(warning);

        if (icon.Enter.Click())
            edited = index;

        if (icon.Copy.Click())
            vexi.SetCopyPasteBuffer(ToString());

        // The label does the same as the enter icon, and leaves 130 units of the row free.
        if ($"[{Type}] {Title}".ClickLabel(width: vexi.RemainingLength(RoomForRowButtons)))
            edited = index;
    }

    public void Inspect()
    {
        Title.nl();
        Type.ToString().nl();
        Stacktrace.writeBig();
    }
}
