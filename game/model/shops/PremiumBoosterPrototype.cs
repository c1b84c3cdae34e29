namespace Loftwick.Game.Model;

/// <summary>A row of the table "premium_booster": a one-off item bought with premium money.</summary>
public sealed partial class PremiumBoosterPrototype : IId
{
    public string ID { get; set; } = null!;
    public string Name { get; set; } = "";
    public string Desc { get; set; } = "";

    /// <summary>The item's sprite in the atlas "PremiumProducts".</summary>
    public string Key { get; set; } = "";

    public double Cost { get; set; }
    public List<RewardPrototype> Rewards { get; set; } = [];
}
