namespace Loftwick.Engine.Skeletons;

/// <summary>A named movement: keys that offset bones and slots from their setup pose.</summary>
public sealed class SkeletonAnimation
{
    private readonly Timeline[] _timelines;
    private readonly PartTimeline[] _swaps;

    internal SkeletonAnimation(string name, float duration, Timeline[] timelines, PartTimeline[] swaps)
    {
        Name = name;
        Duration = duration;
        _timelines = timelines;
        _swaps = swaps;
    }

    public string Name { get; }

    /// <summary>The length of one cycle in seconds; always above zero.</summary>
    public float Duration { get; }

    internal IEnumerable<string> SwappedParts => _swaps.SelectMany(swap => swap.Keys).Select(key => key.Part);

    /// <summary>Adds a share of this animation's offsets to the pose, so that animations layer and cross-fade in any order.</summary>
    internal void AddTo(Skeleton skeleton, float time, float weight)
    {
        foreach (var timeline in _timelines)
        {
            var value = timeline.Sample(time);
            var target = timeline.Target;
            switch (timeline.Channel)
            {
                case Channel.Move:
                    skeleton.Bones[target].Offset += value * weight;
                    break;
                case Channel.Rotate:
                    skeleton.Bones[target].Degrees += value.X * weight;
                    break;
                case Channel.Scale:
                    skeleton.Bones[target].Scale += (value - Vector2.One) * weight;
                    break;
                case Channel.Alpha:
                    skeleton.Slots[target].Alpha += (value.X - skeleton.Data.Slots[target].Alpha) * weight;
                    break;
            }
        }
    }

    internal void SwapParts(Skeleton skeleton, float time)
    {
        foreach (var swap in _swaps)
        {
            if (swap.Sample(time) is { } part)
                skeleton.Slots[swap.Slot].Part = part;
        }
    }
}
