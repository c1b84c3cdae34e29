using Newtonsoft.Json.Linq;

namespace Loftwick.Engine.Skeletons;

/// <summary>What all figures of one kind share: bones, slots, skins and animations.</summary>
public sealed class SkeletonData
{
    /// <summary>The skin that supplies every part which the chosen skin lacks.</summary>
    public const string DefaultSkin = "default";

    private readonly Dictionary<string, SkeletonSkin> _skins;
    private readonly Dictionary<string, SkeletonAnimation> _animationsByName;

    /// <param name="skins">For each skin's name, what reads its SVG. It is called when the skin is first drawn.</param>
    internal SkeletonData(string name, string rigJson, Dictionary<string, Func<string>> skins)
    {
        var rig = new RigReader(JObject.Parse(rigJson));
        Name = name;
        Size = rig.Size;
        Bones = rig.Bones;
        Slots = rig.Slots;
        Animations = rig.Animations;
        _animationsByName = rig.Animations.ToDictionary(animation => animation.Name);
        _skins = skins.ToDictionary(skin => skin.Key, skin => new SkeletonSkin(skin.Value));
    }

    public string Name { get; }

    /// <summary>The frame that is fitted into a graphic's rectangle.</summary>
    public Vector2 Size { get; }

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<BoneData> Bones { get; }

    /// <summary>In drawing order, from back to front.</summary>
    public IReadOnlyList<SlotData> Slots { get; }

    public IReadOnlyList<SkeletonAnimation> Animations { get; }

    public IReadOnlyCollection<string> SkinNames => _skins.Keys;

    /// <summary>Every part that a slot starts with or that an animation swaps in.</summary>
    public IEnumerable<string> PartNames =>
        Slots.Select(slot => slot.Part).Union(Animations.SelectMany(animation => animation.SwappedParts)).Where(part => part != "");

    /// <summary>Reads a folder that holds skeleton.json and one SVG for each skin, named after it.</summary>
    public static SkeletonData Load(string folder)
    {
        var skins = Directory.GetFiles(folder, "*.svg")
            .ToDictionary(path => Path.GetFileNameWithoutExtension(path), Func<string> (path) => () => SafeFile.ReadText(path, SafeFile.LargestAsset));
        return new SkeletonData(Path.GetFileName(folder), SafeFile.ReadText(Path.Combine(folder, "skeleton.json"), SafeFile.LargestAsset), skins);
    }

    public bool HasSkin(string name) => _skins.ContainsKey(name);

    public SkeletonAnimation? FindAnimation(string name) => _animationsByName.GetValueOrDefault(name);

    internal SkeletonPart? FindPart(string skin, string part)
    {
        if (_skins.TryGetValue(skin, out var chosen) && chosen.Has(part))
            return chosen.Get(part);

        return skin == DefaultSkin ? null : FindPart(DefaultSkin, part);
    }
}
