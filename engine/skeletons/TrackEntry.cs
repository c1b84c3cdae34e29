namespace Loftwick.Engine.Skeletons;

/// <summary>One playing of an animation on a track.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(string name, SkeletonAnimation? animation, bool loop)
    {
        Name = name;
        Animation = animation;
        Loop = loop;
        IsComplete = animation is null;
    }

    /// <summary>Raised once, when the first cycle has played. A handler may set the next animation.</summary>
    public event Action? Completed;

    public string Name { get; }

    /// <summary>Null when the skeleton has no animation of this name.</summary>
    public SkeletonAnimation? Animation { get; }

    public bool Loop { get; }

    /// <summary>Seconds into the current cycle. Without a loop it stays at the end.</summary>
    public float Time { get; private set; }

    /// <summary>The first cycle has played to its end.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Another animation took the track, or the track was cleared.</summary>
    public bool IsReplaced { get; internal set; }

    /// <summary>There is nothing more to wait for.</summary>
    public bool IsFinished => IsComplete || IsReplaced;

    /// <summary>This entry's share of its track's pose.</summary>
    internal float Weight { get; set; } = 1;

    internal void Advance(float seconds)
    {
        var duration = Animation!.Duration;
        var time = Time + seconds;
        Time = Loop ? time % duration : MathF.Min(time, duration);
        if (time < duration || IsFinished)
            return;

        IsComplete = true;
        Completed?.Invoke();
    }
}
