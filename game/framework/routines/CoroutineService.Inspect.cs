using Loftwick.Library.Inspector;

namespace Loftwick.Game.Framework;

public sealed partial class CoroutineService : IVEXI
{
    public void Inspect() => "Coroutines".edit_List(_runningCoros).nl();
}
