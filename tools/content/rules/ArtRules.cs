namespace Loftwick.Tools;

/// <summary>Every picture that a table names is drawn.</summary>
public sealed class ArtRules : IContentRules
{
    private static readonly string[] RewardIcons =
    [
        "gold_icon", "gem_icon", "respect_icon", "health_icon", "happiness_icon", "skill_icon",
        "gold_boost", "gem_boost", "respect_boost", "gold_boost_noads", "gem_boost_noads", "respect_boost_noads",
    ];

    private static readonly string[] InlineSprites = ["health", "happiness", "skill", "home", "car", "shirt"];
    private static readonly string[] Badges = ["badge_new", "badge_update", "badge_finish", "badge_warning"];

    public void Check(GameContent content)
    {
        var named = RewardIcons.Select(icon => Sprite("RewardsAtlas", icon))
            .Concat(InlineSprites.Select(sprite => $"inline/{sprite}.svg"))
            .Concat(Badges.Select(badge => $"ui/{badge}.svg"));

        foreach (var path in named.Where(path => !content.UseAsset(path)))
            content.Faults.Add(new ContentFault("assets", path, "is missing"));

        foreach (var goal in content.BoardGoals.Rows)
            goal.NeedsAsset($"ui/goal_tier_{goal.Whole("Tier")}.svg");
    }

    private static string Sprite(string atlas, string name) => $"atlases/{atlas}/{name}.svg";
}
