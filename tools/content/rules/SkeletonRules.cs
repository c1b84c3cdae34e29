/*
 * Compares named skeletons with the skins and animations expected of them. The public Check builds
 * those lists, partly from the item table, and the private Check takes one folder: files must
 * exist, animations must match in both directions, and each part must be drawn by some skin.
 * Skeleton addresses found among the code's strings are only tested for their skeleton.json.
 */
using System.Xml;
using System.Xml.Linq;
using Loftwick.Engine.Skeletons;
using Newtonsoft.Json;

namespace Loftwick.Tools;

/// <summary>Every skeleton can be read, and has just the skins and animations that the game asks of it.</summary>
public sealed class SkeletonRules : IContentRules
{
    private const int MoodLevels = 4;

    private static readonly string[] StartAndIdle = ["start", "idle"];
    private static readonly string[] ConnectionStates = ["disconnect", "reconnect", "connect"];
    private static readonly string[] AvatarAnimations = ["idle_1", "idle_2", "idle_3", "act_1", "face_happy", "face_normal", "face_sad"];

    public void Check(GameContent content)
    {
        // One outfit for each attire row, numbered from 0: three rows ask for clothing_lvl_0 to
        // clothing_lvl_2. Adding attire thus calls for a new skin on both avatars.
        string[] outfits = [.. Enumerable.Range(0, content.Items.Where("RBType", "attire").Count).Select(tier => $"clothing_lvl_{tier}")];
        Check(content, "avatar_boy", [SkeletonData.DefaultSkin, .. outfits], AvatarAnimations);
        Check(content, "avatar_girl", [SkeletonData.DefaultSkin, .. outfits], AvatarAnimations);
        Check(content, "stat_face", [SkeletonData.DefaultSkin, "happiness", "health"], MoodAnimations());
        Check(content, "connection", [SkeletonData.DefaultSkin], ConnectionAnimations());
        Check(content, "particles", ["blue", "violet", "yellow"], StartAndIdle);
        Check(content, "celebration", [SkeletonData.DefaultSkin, "confetti"], StartAndIdle);

        foreach (var address in CodeStrings.All.Where(literal => literal.StartsWith("skeletons/", StringComparison.Ordinal)))
            content.NeedsAsset($"{address}/skeleton.json");
    }

    /// <summary>
    /// Pairs each state with each phase, which gives six names from disconnect_start to
    /// connect_idle.
    /// </summary>
    private static IEnumerable<string> ConnectionAnimations() =>
        ConnectionStates.SelectMany(_ => StartAndIdle, (state, phase) => $"{state}_{phase}");

    private static IEnumerable<string> MoodAnimations()
    {
        yield return "idle_lvl_1";
        // Each level past the first adds its own idle and the moves up from and down to the level
        // below, so four levels give 1 + 3 × 3 = 10 names.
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
        foreach (var file in skins.Select(skin => skin + ".svg").Append("skeleton.json"))
            content.NeedsAsset($"{folder}/{file}");

        try
        {
            var path = Path.Combine(content.Root, "assets", folder);
            var data = SkeletonData.Load(path);
            var rigged = data.Animations.Select(animation => animation.Name).ToList();
            // The drawings are parsed only when the part comparison below reads this sequence.
            // That still happens inside the try, so a malformed SVG becomes a fault of the folder.
            var drawn = Directory.GetFiles(path, "*.svg").SelectMany(GroupsIn);

            // Except works on sets, so order does not matter and a repeated name is reported once.
            string[] faults =
            [
                .. animations.Except(rigged).Select(animation => $"needs an animation \"{animation}\""),
                .. rigged.Except(animations).Select(animation => $"has an animation \"{animation}\" that nothing plays"),
                .. data.PartNames.Except(drawn).Select(part => $"shows a part \"{part}\" that no skin draws"),
            ];
            foreach (var fault in faults)
                content.AssetFault(folder, fault);
        }
        catch (Exception problem) when (problem is IOException or JsonException or XmlException or InvalidDataException or ArgumentException)
        {
            content.AssetFault(folder, $"cannot be read: {problem.Message}");
        }
    }

    /// <summary>
    /// Compares local names because SVG elements usually carry a namespace, which a plain "g" would
    /// not match. A group without an id gives null instead of throwing.
    /// </summary>
    private static IEnumerable<string?> GroupsIn(string skin) =>
        XElement.Load(skin).Descendants().Where(element => element.Name.LocalName == "g").Select(group => (string?)group.Attribute("id"));
}
