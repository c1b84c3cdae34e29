namespace Loftwick.Game.Model;

/// <summary>The boosters that were held at the last save, from which an absence is replayed.</summary>
public sealed class MoneyGeneratorBoosterSave
{
    public List<BoosterData> HealthBooster { get; set; } = [];
    public List<BoosterData> HappinessBooster { get; set; } = [];
    public List<BoosterData> HealthDeclineMultBooster { get; set; } = [];
    public List<BoosterData> HappinessDeclineMultBooster { get; set; } = [];
    public List<BoosterData> MoneyIncomeBooster { get; set; } = [];

    /// <summary>The first tick after this one at which a booster that acts on health or happiness ends.</summary>
    public long NextStatExpiry(long after) =>
        HealthBooster.Concat(HappinessBooster).Concat(HealthDeclineMultBooster).Concat(HappinessDeclineMultBooster)
            .Select(booster => booster.ExpirationTime)
            .Where(end => end > after)
            .Append(BoosterData.Never)
            .Min();
}
