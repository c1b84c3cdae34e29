namespace Loftwick.Engine.Skeletons;

/// <summary>What a skeleton is playing. The movements of all tracks add up; where two swap the same slot, the higher track wins.</summary>
public sealed class AnimationState(Skeleton skeleton)
{
    private readonly List<Track> _tracks = [];

    public TrackEntry? Current(int track) => track < _tracks.Count ? _tracks[track].Current : null;

    /// <summary>An unknown name is logged and leaves the track alone; its entry is complete at once, so that nobody waits for ever.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop)
    {
        if (skeleton.Data.FindAnimation(name) is { } animation)
            return SetAnimation(track, animation, loop);

        Log.Error($"Skeleton \"{skeleton.Data.Name}\" has no animation \"{name}\".");
        return new TrackEntry(name, null, loop);
    }

    public TrackEntry SetAnimation(int track, SkeletonAnimation animation, bool loop)
    {
        while (_tracks.Count <= track)
            _tracks.Add(new Track());

        var entry = new TrackEntry(animation.Name, animation, loop);
        _tracks[track].Play(entry);
        return entry;
    }

    /// <summary>Stops everything. The skeleton keeps its last pose.</summary>
    public void ClearTracks()
    {
        foreach (var track in _tracks)
            track.Clear();

        _tracks.Clear();
    }

    public void Advance(float seconds)
    {
        // By index: a completion handler may add or clear tracks.
        for (var i = 0; i < _tracks.Count; i++)
            _tracks[i].Advance(seconds);
    }

    /// <summary>Poses the skeleton as the tracks stand now.</summary>
    public void Apply()
    {
        if (_tracks.Count == 0)
            return;

        skeleton.SetToSetupPose();
        foreach (var track in _tracks)
            track.AddTo(skeleton);
    }
}
