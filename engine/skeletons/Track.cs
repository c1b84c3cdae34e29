namespace Loftwick.Engine.Skeletons;

/// <summary>One layer of an animation state: the entry that plays and those still fading out under it.</summary>
internal sealed class Track
{
    private const float FadeSeconds = 0.15f;

    private readonly List<TrackEntry> _fading = [];

    public TrackEntry? Current { get; private set; }

    public void Play(TrackEntry entry)
    {
        if (Current is { } previous)
        {
            previous.IsReplaced = true;

            // Replaying what has just ended is a loop made by hand: a fade would drag its last pose into the new cycle.
            var continues = previous is { Loop: false, IsComplete: true } && previous.Animation == entry.Animation;
            entry.Weight = continues ? previous.Weight : 0;
            if (!continues && previous.Weight > 0)
                _fading.Add(previous);
        }

        Current = entry;
    }

    public void Clear()
    {
        Current?.IsReplaced = true;
        Current = null;
        _fading.Clear();
    }

    public void Advance(float seconds)
    {
        if (Current is not { } current)
            return;

        var fadingShare = 1 - current.Weight;
        current.Weight = MathF.Min(1, current.Weight + seconds / FadeSeconds);
        if (current.Weight >= 1)
            _fading.Clear();

        foreach (var entry in _fading)
        {
            entry.Weight *= (1 - current.Weight) / fadingShare;
            entry.Advance(seconds);
        }

        current.Advance(seconds);
    }

    public void AddTo(Skeleton skeleton)
    {
        if (Current is not { Animation: { } animation } current)
            return;

        foreach (var entry in _fading)
            entry.Animation!.AddTo(skeleton, entry.Time, entry.Weight);

        animation.AddTo(skeleton, current.Time, current.Weight);
        animation.SwapParts(skeleton, current.Time);
    }
}
