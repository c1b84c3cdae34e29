using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>Runs frame-stepped routines on a host that outlives every scene and window.</summary>
public interface ICoroutineService : IService
{
    /// <summary>Runs the routine's first step at once. The callback runs when it has ended, but not if it is disposed.</summary>
    Coro Run(IEnumerator? routine, Action? onComplete = null);
}
