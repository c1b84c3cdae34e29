using System.Text.RegularExpressions;
using Loftwick.Game.Framework;
using Loftwick.Library.Inspector;

namespace Loftwick.Tools;

/// <summary>Every picture that the code names is drawn.</summary>
public sealed partial class CodeArtRules : IContentRules
{
    private static readonly string[] RewardIcons =
    [
        "gold_icon", "gem_icon", "respect_icon", "health_icon", "happiness_icon", "skill_icon",
        "gold_boost", "gem_boost", "respect_boost", "gold_boost_noads", "gem_boost_noads", "respect_boost_noads",
    ];

    // These go into a sprite tag only at run time, and the last stands in for a letter that the font lacks.
    private static readonly string[] InlineSprites = ["success", "fail", "coin_up", "coin_down", "happiness_up", "happiness_down", "ruble"];

    public void Check(GameContent content)
    {
        string[] named =
        [
            "resources/MissingSprite",
            .. Enum.GetNames<icon>().Select(name => $"resources/{Icons_MGMT.FOLDER_NAME}/{name}"),
            .. Enum.GetValues<ResourceIconType>().Select(type => $"atlases/ResourceIcons/{AtlasUtils.GetSpriteName(type)}"),
            .. RewardIcons.Select(name => $"atlases/RewardsAtlas/{name}"),
            .. InlineSprites.Select(name => $"inline/{name}"),
        ];

        foreach (var picture in named)
            content.NeedsAsset(picture + ".svg");

        foreach (var literal in CodeStrings.All)
            FollowLiteral(content, literal);
    }

    private static void FollowLiteral(GameContent content, string literal)
    {
        // A bare word such as "coin" may or may not be a picture. Building the templates shows whether one is missing.
        content.UseAsset($"inline/{literal}.svg");

        var address = Address().Match(literal);
        if (!address.Success)
            return;

        var path = address.Groups["atlas"].Success ? "atlases/" + literal : literal;
        if (path.EndsWith('_'))
            content.UsedAssets.UnionWith(content.Assets.Where(file => file.StartsWith(path, StringComparison.Ordinal)));
        else
            content.NeedsAsset(path + ".svg");
    }

    /// <summary>A picture's address, or the stem of several when it ends in an underscore.</summary>
    [GeneratedRegex(@"^(ui|standins|(?<atlas>Boosters|IAPAtlas|IAPOffers|PremiumProducts|RewardsAtlas))(/\w+)+$")]
    private static partial Regex Address();
}
