using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>Waits for several tokens at once.</summary>
public static class CoroTokenExtensions
{
    /// <summary>Walks from the end to the first unfinished token, dropping the finished ones it passes when asked to.</summary>
    public static bool AllDone<T>(this List<T> tokens, bool clearFinished = true) where T : CoroToken
    {
        for (var i = tokens.Count - 1; i >= 0; i--)
        {
            if (!tokens[i].UpdateFinished)
                return false;

            if (clearFinished)
                tokens.RemoveAt(i);
        }

        return true;
    }

    /// <summary>A time-out of 0 or less means no limit.</summary>
    public static IEnumerator WaitForAll<T>(this List<T> tokens, float timeOut = 0) where T : CoroToken
    {
        var remaining = timeOut;
        while (!tokens.AllDone())
        {
            yield return null;

            remaining -= Time.DeltaTime;
            if (timeOut > 0 && remaining <= 0)
                yield break;
        }
    }
}
