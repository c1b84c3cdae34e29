using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>Ties tweens to routines and to the views that own them.</summary>
public static class TweeningUtils
{
    public static IEnumerator WaitEnd(this Tween? tween)
    {
        while (tween is { IsActive: true, IsPlaying: true })
            yield return null;

        tween?.Kill();
    }

    /// <summary>Kills the tween when the group is disposed.</summary>
    public static Tween AddTCollector(this Tween tween, CompositeDisposable collector)
    {
        var entry = Disposable.Create(() => tween.Kill());
        collector.Add(entry);

        // A long-lived view would otherwise gather one entry for every tween it ever played.
        return tween.OnKill(() => collector.Remove(entry));
    }
}
