using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>A component whose subscriptions and tokens end when it is destroyed.</summary>
public abstract class ReactiveBehavior : Component
{
    public CompositeDisposable Collector { get; } = [];

    protected static IEnumerator CallWithWait(Action action, float wait)
    {
        yield return new WaitForSeconds(wait);
        action();
    }

    protected override void OnDestroy() => Collector.Dispose();
}
