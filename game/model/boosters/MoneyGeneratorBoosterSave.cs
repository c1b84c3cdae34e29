namespace Loftwick.Game.Model;

/// <summary>The boosters that were held at the last save, from which an absence is replayed.</summary>
public sealed class MoneyGeneratorBoosterSave
{
    public List<BoosterData> HealthBooster { get; set; } = [];
    public List<BoosterData> HappinessBooster { get; set; } = [];
    public List<BoosterData> HealthDeclineMultBooster { get; set; } = [];
    public List<BoosterData> HappinessDeclineMultBooster { get; set; } = [];
    public List<BoosterData> MoneyIncomeBooster { get; set; } = [];

    /// <summary>The tick from which no booster that acts on health or happiness ends any more.</summary>
    public long LastStatExpiry() =>
        HealthBooster.Concat(HappinessBooster).Concat(HealthDeclineMultBooster).Concat(HappinessDeclineMultBooster)
            .Select(booster => booster.ExpirationTime)
            .Where(end => end != BoosterData.Never)
            .DefaultIfEmpty()
            .Max();
}
