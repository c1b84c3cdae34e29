namespace Loftwick.Game.Model;

/// <summary>The saved start times of the store offers.</summary>
public sealed class ActiveInShopServiceSave
{
    public List<ActiveProductSave> ProductSaves { get; set; } = [];
}
