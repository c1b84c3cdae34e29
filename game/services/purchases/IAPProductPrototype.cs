namespace Loftwick.Game.Services;

/// <summary>A row of the table "iap": a product sold for real money.</summary>
public class IAPProductPrototype : IId
{
    public string ID { get; set; } = null!;
    public string Name { get; set; } = "";
    public string Ios_id { get; set; } = "";
    public string Android_id { get; set; } = "";

    /// <summary>The product's icon.</summary>
    public string Key { get; set; } = "";

    public List<RewardPrototype> Rewards { get; set; } = [];

    /// <summary>Listed on the premium shop's tab of packs.</summary>
    public bool ActiveInShop { get; set; }

    /// <summary>Sold only once.</summary>
    public bool Permanent { get; set; }

    public bool Marker { get; set; }
    public bool isSubscription { get; set; }

    /// <summary>The id by which the store knows the product.</summary>
    public string StoreId => Android_id;
}
