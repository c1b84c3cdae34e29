using Loftwick.Library.Inspector;

namespace Loftwick.Game.Framework;

public abstract partial class ReactiveHubBehaviour : IVEXI
{
    public virtual void Inspect() => _hubCollector.Nested_Inspect();
}
