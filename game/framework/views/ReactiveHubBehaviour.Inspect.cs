/*
 * Shows the component's redraw state by drawing its HubCollector.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Framework;

public abstract partial class ReactiveHubBehaviour : IVEXI
{
    public virtual void Inspect() => hubCollector.Nested_Inspect();
}
