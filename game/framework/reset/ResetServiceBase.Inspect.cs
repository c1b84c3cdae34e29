/*
 * Draws a debug button that starts a default reset through ResetByType, without awaiting it.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Framework;

public abstract partial class ResetServiceBase : IVEXI
{
    public void Inspect()
    {
        if ("Reset".Click().nl())
            ResetByType(ResetType.Default, GetResetComponents()).Forget();
    }
}
