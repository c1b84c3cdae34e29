/*
 * Puts packs and offers through shared checks of ids, price, name and flags, then through their
 * own: packs must be in id order and lead with ZaduzudsReward, while CheckOffer handles how an
 * offer looks, what it gives and when it starts. RewardRules checks the reward values of both.
 * Some offers are also required by id, and the one under NoAdsId has its own reward list.
 */
using Loftwick.StandIns;

namespace Loftwick.Tools;

/// <summary>The gem packs and the offers sold in the store.</summary>
public sealed class StoreRules : IContentRules
{
    private const string NoAdsId = "iap.offer.6";

    private static readonly string[] MainScreenOffers = ["iap.offer.7", "iap.offer.13", "iap.offer.14"];
    private static readonly string[] BundleRewards = ["ZaduzudsReward", "MoneyReward", "RespectReward", "PremiumBoosterReward"];

    public void Check(GameContent content)
    {
        var ids = new HashSet<string>();
        var storeIds = new HashSet<string>();
        foreach (var product in content.Packs.Rows.Concat(content.StoreOffers.Rows))
        {
            // Add returns false for an id already seen. Packs come first, so an id shared with an
            // offer is reported on the offer.
            product.Require(ids.Add(product.Id), "its ID is also a pack's");
            product.Require(storeIds.Add(product.Text("Android_id")), "its Android_id is also another product's");
            // An Android_id that the catalogue lacks fails the pattern just as a price of 0 does.
            product.Require(
                LocalStore.ShippedCatalogue.GetValueOrDefault(product.Text("Android_id")) is { Price: > 0 },
                "the store has no price above 0 for its Android_id");
            product.Localized("Name", TextRules.LongestName);
            product.Flag("ActiveInShop");
            product.Flag("Permanent");
        }

        // Ordinal comparison goes character by character: "pack.10" sorts before "pack.9", but
        // "pack.09" before "pack.10". Equal ids fail too.
        foreach (var (earlier, pack) in content.Packs.Rows.Zip(content.Packs.Rows.Skip(1)))
            pack.Require(string.CompareOrdinal(earlier.Id, pack.Id) < 0, "IDs must rise as text: pad their numbers with zeros");

        // Only the first reward is held to this type. A pack with an empty list has none, and the
        // check is passed over.
        foreach (var pack in content.Packs.Rows)
            RewardRules.Check(pack, BundleRewards).FirstOrDefault()?.OneOf("Type", "ZaduzudsReward");

        foreach (var offer in content.StoreOffers.Rows)
            CheckOffer(offer);

        foreach (var id in MainScreenOffers)
            content.StoreOffers.Required(id)?.OneOf("Type", "TimedProductState");

        if (content.StoreOffers.Required(NoAdsId) is { } noAds)
        {
            noAds.OneOf("Type", "PermanentProductState");
            noAds.OneOf("CellType", "big");
            noAds.OneOf("Android_id", NoAdsId);
            noAds.Require(noAds.NestedList("Rewards").Count == 1, "NoAdsReward must be its only reward");
        }
    }

    private static void CheckOffer(ContentRow offer)
    {
        offer.OneOf("CellType", "small", "big");
        offer.OneOf("ParticleType", "none", "blue", "violet", "yellow");
        offer.OneOf("AnchorType", "none", "first", "second", "third", "fourth");
        offer.Flag("Highlighted");
        RewardRules.Check(offer, offer.Id == NoAdsId ? ["NoAdsReward"] : BundleRewards);

        // Permanent offers leave inside this branch, so the trigger level and the Value below are
        // asked of timed offers only.
        if (offer.OneOf("Type", "PermanentProductState", "TimedProductState") != "TimedProductState")
        {
            offer.OneOf("TriggerType", "AlwaysActive");
            return;
        }

        // Only a level gain starts the clock, and nobody gains level 1.
        offer.OneOf("TriggerType", "LevelTrigger");
        // Both bounds are inclusive: with ten levels, 2 to 10 pass.
        offer.Whole("TriggerValue", 2, offer.Content.Levels.Rows.Count);
        offer.Whole("Value", 1);
    }
}
