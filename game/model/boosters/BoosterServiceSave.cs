/*
 * Gives each booster kind in BoosterType a nullable collection of the same name, so a kind that
 * was never filled in reads as null, and a new kind needs a property here to be saved.
 */
namespace Loftwick.Game.Model;

/// <summary>The saved boosters of every kind.</summary>
public sealed class BoosterServiceSave
{
    public BoostCollectionSave? Health { get; set; }
    public BoostCollectionSave? Happiness { get; set; }
    public BoostCollectionSave? MoneyOfflineMult { get; set; }
    public BoostCollectionSave? HealthDeclineMult { get; set; }
    public BoostCollectionSave? HappinessDeclineMult { get; set; }
    public BoostCollectionSave? MoneyIncomeMult { get; set; }
    public BoostCollectionSave? AttireCost { get; set; }
    public BoostCollectionSave? RideCost { get; set; }
    public BoostCollectionSave? RealEstateCost { get; set; }
    public BoostCollectionSave? RespectMult { get; set; }
}
