/*
 * Builds the paths of the pictures that the table rows stand for and requires each through the
 * row. That call marks the file as used, which has to happen before the unused files are looked
 * for, and puts a fault on the row when the file is missing.
 */
namespace Loftwick.Tools;

/// <summary>Every picture that a table names is drawn.</summary>
public sealed class ArtRules : IContentRules
{
    public void Check(GameContent content)
    {
        // A Tier that isn't a number reads as 0, so the row then asks for ui/goal_tier_0.svg.
        foreach (var goal in content.BoardGoals.Rows)
            goal.NeedsAsset($"ui/goal_tier_{goal.Whole("Tier")}.svg");

        foreach (var job in content.Jobs.Rows)
            job.NeedsAsset(Sprite("Jobs", job.Text("Key")));

        foreach (var item in content.Items.Rows)
            CheckItem(item);

        foreach (var booster in content.Boosters.Rows)
            booster.NeedsAsset(Sprite("Boosters", booster.Id));

        CheckProducts(content);
    }

    private static void CheckItem(ContentRow item)
    {
        // A ride with the id "x" needs items/rides/x.svg and items/rides/x_big.svg. Another or
        // missing RBType asks for nothing and is not reported here.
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

            // SideIcon is read for big cells only, because Text would report it as missing on the
            // others.
            if (offer.OptionalText("CellType") == "big")
                offer.NeedsAsset(Sprite("IAPOffers", offer.Text("SideIcon")));
        }
    }

    private static string Sprite(string atlas, string name) => $"atlases/{atlas}/{name}.svg";
}
