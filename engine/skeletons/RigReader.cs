/*
 * Turns the rig's JSON into bones, slots and animations, all within the constructor. The order of
 * its three loops matters: slots look up bones by name, and animation keys look up both, in the
 * lists filled so far. Names become list indices here, so playing an animation needs no search by
 * name. A broken rule of the format throws, and no reader is left half filled.
 */
using Newtonsoft.Json.Linq;

namespace Loftwick.Engine.Skeletons;

/// <summary>Reads the bones, slots and animations of a skeleton.json, and refuses one that could not be played.</summary>
internal sealed class RigReader
{
    public RigReader(JObject rig)
    {
        Size = Point(Required(rig, "size"));

        // A parent must already be in the list, so its index is below its child's;
        // Skeleton.UpdateTransforms relies on that for its single pass.
        foreach (var (name, bone) in Members(rig["bones"]))
        {
            var parent = (string?)bone["parent"] is { } parentName ? BoneIndex(parentName) : -1;
            Bones.Add(new BoneData(name, parent, Point(Required(bone, "at"))));
        }

        foreach (var (name, slot) in Members(rig["slots"]))
        {
            var bone = BoneIndex((string)Required(slot, "bone")!);
            Slots.Add(new SlotData(name, bone, (string?)slot["part"] ?? name, (float?)slot["alpha"] ?? 1));
        }

        foreach (var (name, animation) in Members(rig["animations"]))
            Animations.Add(ReadAnimation(name, animation));
    }

    public Vector2 Size { get; }

    public List<BoneData> Bones { get; } = [];

    public List<SlotData> Slots { get; } = [];

    public List<SkeletonAnimation> Animations { get; } = [];

    private SkeletonAnimation ReadAnimation(string name, JToken animation)
    {
        var duration = (float)Required(animation, "duration");
        if (duration <= 0)
            throw new InvalidDataException($"Animation \"{name}\" must last longer than 0 s.");

        List<Timeline> timelines = [];
        List<PartTimeline> swaps = [];
        foreach (var (path, keys) in Members(animation["keys"]))
        {
            var times = keys.Select(key => (float)key[0]!).ToList();
            // Timeline.Sample reads the first key without a check, so an empty list is refused.
            // Equal times pass and make a jump: with keys at 0, 1 and 1, the last value holds from
            // 1 on.
            if (times.Count == 0 || !times.SequenceEqual(times.Order()) || times[^1] > duration)
                throw new InvalidDataException($"The keys of \"{path}\" in \"{name}\" must run in order within its duration.");

            if (path.Split('.') is not [var target, var property])
                throw new InvalidDataException($"\"{path}\" in \"{name}\" is not of the form target.property.");

            if (property == "part")
                swaps.Add(new PartTimeline(SlotIndex(target), [.. keys.Select(ReadPartKey)]));
            else
                timelines.Add(ReadTimeline(target, Enum.Parse<Channel>(property, ignoreCase: true), keys));
        }

        return new SkeletonAnimation(name, duration, [.. timelines], [.. swaps]);
    }

    /// <summary>
    /// The target indexes the slots for Alpha and the bones otherwise, the same split that
    /// SkeletonAnimation.AddTo makes.
    /// </summary>
    private Timeline ReadTimeline(string target, Channel channel, JToken keys) =>
        new(channel, channel == Channel.Alpha ? SlotIndex(target) : BoneIndex(target), [.. keys.Select(ReadKey)]);

    /// <summary>A key is [time, value] or [time, x, y], then an optional ease. A single value stands for both axes.</summary>
    private static Timeline.Key ReadKey(JToken key)
    {
        // Dropping the ease leaves the time first: [0.5, 2] gives (2, 2), and [0.5, 3, 4, "out"]
        // gives (3, 4).
        var numbers = key.Where(item => item.Type != JTokenType.String).Select(item => (float)item).ToArray();
        var ease = key.Last!.Type == JTokenType.String ? Enum.Parse<KeyEase>((string)key.Last!, ignoreCase: true) : KeyEase.Smooth;
        return new Timeline.Key(numbers[0], new Vector2(numbers[1], numbers[^1]), ease);
    }

    /// <summary>
    /// A null part becomes "", which empties the slot, whereas a null from PartTimeline.Sample
    /// leaves it unchanged.
    /// </summary>
    private static PartTimeline.Key ReadPartKey(JToken key) => new((float)key[0]!, (string?)key[1] ?? "");

    private int BoneIndex(string name) => Found(Bones.FindIndex(bone => bone.Name == name), "bone", name);

    private int SlotIndex(string name) => Found(Slots.FindIndex(slot => slot.Name == name), "slot", name);

    private static int Found(int index, string kind, string name) =>
        index >= 0 ? index : throw new InvalidDataException($"The {kind} \"{name}\" is used before it is declared.");

    private static JToken Required(JToken owner, string name) =>
        owner[name] ?? throw new InvalidDataException($"\"{name}\" is missing at \"{owner.Path}\".");

    private static Vector2 Point(JToken pair) => new((float)pair[0]!, (float)pair[1]!);

    /// <summary>
    /// A missing section counts as empty. File order is kept, and for slots it is the drawing
    /// order.
    /// </summary>
    private static IEnumerable<(string Name, JToken Value)> Members(JToken? owner) =>
        owner?.Children<JProperty>().Select(member => (member.Name, member.Value)) ?? [];
}
