using Loftwick.Library.Inspector;
using Loftwick.Tools;

namespace Loftwick.Tests.Library;

/// <summary>A host showing one widget, whose results it counts.</summary>
public abstract class WidgetFixture : PageFixture
{
    /// <summary>In how many passes the widget returned true.</summary>
    protected int Reports { get; set; }

    /// <summary>Whether any pass ended with a change of data marked.</summary>
    protected bool WasMarked { get; private set; }

    protected InspectorDriver Show(Func<bool> widget) => InspectorDriver.Show(Host, () =>
    {
        Reports += widget() ? 1 : 0;
        WasMarked |= ef.globChanged;
    });
}
