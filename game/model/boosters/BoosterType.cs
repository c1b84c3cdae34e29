namespace Loftwick.Game.Model;

/// <summary>What a booster acts on. The first two add points per income cycle; the rest are factors.</summary>
public enum BoosterType
{
    Health,
    Happiness,
    MoneyOfflineMult,
    HealthDeclineMult,
    HappinessDeclineMult,
    MoneyIncomeMult,
    AttireCost,
    RideCost,
    RealEstateCost,
    RespectMult,
}
