using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>Waits for several routines at once.</summary>
public static class CoroUtils
{
    /// <summary>Enumerates the handles at its first step, which is when a lazy sequence starts its routines.</summary>
    public static IEnumerator WaitComplete(this IEnumerable<Coro> handles)
    {
        var coros = handles as Coro[] ?? [.. handles];
        if (coros.Length > 0)
            yield return new WaitWhile(() => !coros.All(coro => coro.Completed.CurrentValue));
    }
}
