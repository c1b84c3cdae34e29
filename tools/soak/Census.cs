using Loftwick.Engine.Animation;
using R3;

namespace Loftwick.Tools;

/// <summary>How much is alive at one moment.</summary>
public sealed record Census(int Nodes, int Subscriptions, int Tweens, int Routines, long Kilobytes)
{
    private const int FewestToCompare = 12;

    /// <summary>Subscriptions are counted only if they were made before the result is disposed.</summary>
    public static IDisposable TrackSubscriptions()
    {
        ObservableTracker.EnableTracking = true;
        return Disposable.Create(() => ObservableTracker.EnableTracking = false);
    }

    public static Census Take()
    {
        // The tracker holds subscriptions weakly, so the collection comes first.
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        var subscriptions = 0;
        ObservableTracker.ForEachActiveTask(_ => subscriptions++);
        return new Census(Scenes.AllNodes().Count(), subscriptions, UnseenTweens(), Engine.Routines.Count, bytes / 1024);
    }

    /// <summary>
    /// The tweens that nothing in sight accounts for. A badge that pulses for as long as its alert stays up plays on a node in sight,
    /// which the node count already watches, so only a second tween on one such node counts, with every tween on a hidden or
    /// destroyed target or on none.
    /// </summary>
    private static int UnseenTweens()
    {
        var inSight = new HashSet<Node>();
        var unseen = 0;
        foreach (var node in Tween.ActiveNodes)
        {
            if (node is not { ActiveInHierarchy: true, IsDestroyed: false } || !inSight.Add(node))
                unseen++;
        }

        return unseen;
    }

    /// <summary>
    /// How far the least of the last third lies above the most of the first third, or nothing for too short a series.
    /// The counts come and go with offers, goals and boosters, but only a leak lifts them for good.
    /// </summary>
    public static Figure[] Growth(List<Census> series)
    {
        if (series.Count < FewestToCompare)
            return [];

        return
        [
            new("soak_growth_nodes", Rise(census => census.Nodes), AtMost: 0),
            new("soak_growth_subscriptions", Rise(census => census.Subscriptions), AtMost: 0),
            new("soak_growth_tweens", Rise(census => census.Tweens), AtMost: 0),
            new("soak_growth_routines", Rise(census => census.Routines), AtMost: 0),
            new("soak_growth_kilobytes", Rise(census => census.Kilobytes), AtMost: 1024),
        ];

        long Rise(Func<Census, long> count) => series.TakeLast(series.Count / 3).Min(count) - series.Take(series.Count / 3).Max(count);
    }
}
