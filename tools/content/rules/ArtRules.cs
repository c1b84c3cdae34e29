namespace Loftwick.Tools;

/// <summary>Every picture that a table names is drawn, and the folders that hold such pictures hold nothing else.</summary>
public sealed class ArtRules : IContentRules
{
    private static readonly string[] RewardIcons =
    [
        "gold_icon", "gem_icon", "respect_icon", "health_icon", "happiness_icon", "skill_icon",
        "gold_boost", "gem_boost", "respect_boost", "gold_boost_noads", "gem_boost_noads", "respect_boost_noads",
    ];

    private static readonly string[] InlineSprites = ["health", "happiness", "skill", "home", "car", "shirt"];
    private static readonly string[] Badges = ["badge_new", "badge_update", "badge_finish", "badge_warning"];

    private static readonly string[] FoldersNamedByTables =
        ["items/", "ui/decor/", "atlases/IAPAtlas/", "atlases/IAPOffers/", "atlases/PremiumProducts/", "atlases/RewardsAtlas/"];

    public void Check(GameContent content)
    {
        var named = RewardIcons.Select(icon => Sprite("RewardsAtlas", icon))
            .Concat(InlineSprites.Select(sprite => $"inline/{sprite}.svg"))
            .Concat(Badges.Select(badge => $"ui/{badge}.svg"));

        foreach (var path in named.Where(path => !content.UseAsset(path)))
            content.Faults.Add(new ContentFault("assets", path, "is missing"));

        foreach (var goal in content.BoardGoals.Rows)
            goal.NeedsAsset($"ui/goal_tier_{goal.Whole("Tier")}.svg");

        foreach (var item in content.Items.Rows)
            CheckItem(item);

        CheckProducts(content);

        foreach (var path in content.Assets.Except(content.UsedAssets).Where(path => FoldersNamedByTables.Any(path.StartsWith)))
            content.Faults.Add(new ContentFault("assets", path, "is named by no table"));
    }

    private static void CheckItem(ContentRow item)
    {
        string[] pictures = item.OptionalText("RBType") switch
        {
            "realestate" => [$"houses/{item.Id}", $"houses/{item.Id}_bgdrop"],
            "ride" => [$"rides/{item.Id}", $"rides/{item.Id}_big"],
            "attire" => [$"attire/{item.Id}_boy", $"attire/{item.Id}_girl"],
            _ => [],
        };

        foreach (var picture in pictures)
            item.NeedsAsset($"items/{picture}.svg");
    }

    private static void CheckProducts(GameContent content)
    {
        foreach (var booster in content.PremiumBoosters.Rows)
        {
            booster.NeedsAsset(Sprite("PremiumProducts", booster.Text("Key")));
            booster.NeedsAsset($"ui/decor/{booster.Text("Key")}.svg");
        }

        foreach (var pack in content.Packs.Rows)
            pack.NeedsAsset(Sprite("IAPAtlas", pack.Text("Key")));

        foreach (var offer in content.StoreOffers.Rows)
        {
            foreach (var column in (string[])["Key", "Frame", "ZaduzudFrame"])
                offer.NeedsAsset(Sprite("IAPOffers", offer.Text(column)));

            if (offer.OptionalText("CellType") == "big")
                offer.NeedsAsset(Sprite("IAPOffers", offer.Text("SideIcon")));
        }
    }

    private static string Sprite(string atlas, string name) => $"atlases/{atlas}/{name}.svg";
}
