/*
 * Shows the redraw versions, asks the gates whether a redraw may run, and lets a click request
 * one.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Framework;

public sealed partial class HubCollector : IVEXI
{
    public void Inspect()
    {
        "Data: {0} View: {1}".F(_dataVersion, _viewVersion).nl();
        "Can Update: {0}".F(CanUpdate(null)).nl();

        if ("Set Dirty()".Click().nl())
            SetDirty();

        "Reactions: {0}".F(_onDataChanged.Count).nl();
    }
}
