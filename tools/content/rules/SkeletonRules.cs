using Loftwick.Engine.Skeletons;
using Newtonsoft.Json;

namespace Loftwick.Tools;

/// <summary>Every skeleton can be read, and has the skins and animations that the game asks of it.</summary>
public sealed class SkeletonRules : IContentRules
{
    private const int MoodLevels = 4;

    private static readonly string[] StartAndIdle = ["start", "idle"];
    private static readonly string[] ConnectionStates = ["disconnect", "reconnect", "connect"];
    private static readonly string[] AvatarAnimations = ["idle_1", "idle_2", "idle_3", "act_1", "face_happy", "face_normal", "face_sad"];

    public void Check(GameContent content)
    {
        string[] outfits = [.. Enumerable.Range(0, content.Items.Where("RBType", "attire").Count).Select(tier => $"clothing_lvl_{tier}")];
        Check(content, "avatar_boy", [SkeletonData.DefaultSkin, .. outfits], AvatarAnimations);
        Check(content, "avatar_girl", [SkeletonData.DefaultSkin, .. outfits], AvatarAnimations);
        Check(content, "stat_face", [SkeletonData.DefaultSkin, "happiness", "health"], MoodAnimations());
        Check(content, "connection", [SkeletonData.DefaultSkin], ConnectionStates.SelectMany(state => StartAndIdle, (a, b) => $"{a}_{b}"));
        Check(content, "particles", ["blue", "violet", "yellow"], StartAndIdle);
        Check(content, "celebration", [SkeletonData.DefaultSkin], StartAndIdle);
    }

    private static IEnumerable<string> MoodAnimations()
    {
        yield return "idle_lvl_1";
        for (var level = 2; level <= MoodLevels; level++)
        {
            yield return $"idle_lvl_{level}";
            yield return $"lvl_{level - 1}_to_lvl_{level}";
            yield return $"lvl_{level}_to_lvl_{level - 1}";
        }
    }

    private static void Check(GameContent content, string name, string[] skins, IEnumerable<string> animations)
    {
        var folder = $"skeletons/{name}";
        var files = skins.Select(skin => $"{folder}/{skin}.svg").Append($"{folder}/skeleton.json");
        foreach (var path in files.Where(path => !content.UseAsset(path)))
            content.Faults.Add(new ContentFault("assets", path, "is missing"));

        try
        {
            var data = SkeletonData.Load(Path.Combine(content.Root, "assets", folder));
            foreach (var animation in animations.Where(animation => data.FindAnimation(animation) is null))
                content.Faults.Add(new ContentFault("assets", folder, $"needs an animation \"{animation}\""));
        }
        catch (Exception problem) when (problem is IOException or JsonException or InvalidDataException or ArgumentException)
        {
            content.Faults.Add(new ContentFault("assets", folder, $"cannot be read: {problem.Message}"));
        }
    }
}
