/*
 * Shows the kept log from a snapshot, so that messages logged while drawing cannot disturb the
 * enumeration.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Framework;

public sealed partial class MonitoringService : IVEXI
{
    private int _inspectedIndex = -1;
    private List<MonitoringLogData> _logsInspect = [];
    private int _cachedIndex;

    public void Inspect()
    {
        $"Show {_logIndex}".nl();

        // Compares the running total, not the buffer's count, which can stay level while old
        // messages make way for new ones.
        if (_cachedIndex != _logIndex)
        {
            _logsInspect = [.. _logs];
            _cachedIndex = _logIndex;
        }

        if (icon.Copy.Click().nl())
            vexi.SetCopyPasteBuffer(string.Concat(_logsInspect.Select(entry => $"{entry}\n")));

        "logs".edit_List(_logsInspect, ref _inspectedIndex).nl();
    }
}
