namespace Loftwick.Game.Model;

/// <summary>The boosters that were held at the last save, from which an absence is replayed.</summary>
public sealed class MoneyGeneratorBoosterSave
{
    public List<BoosterData> HealthBooster { get; set; } = [];
    public List<BoosterData> HappinessBooster { get; set; } = [];
    public List<BoosterData> HealthDeclineMultBooster { get; set; } = [];
    public List<BoosterData> HappinessDeclineMultBooster { get; set; } = [];
    public List<BoosterData> MoneyIncomeBooster { get; set; } = [];

    /// <summary>The same snapshot, with each booster's end made from its own.</summary>
    public MoneyGeneratorBoosterSave WithEnds(Func<long, long> end)
    {
        List<BoosterData> Moved(List<BoosterData> boosters) =>
            [.. boosters.Select(booster => booster with { ExpirationTime = end(booster.ExpirationTime) })];

        return new MoneyGeneratorBoosterSave
        {
            HealthBooster = Moved(HealthBooster),
            HappinessBooster = Moved(HappinessBooster),
            HealthDeclineMultBooster = Moved(HealthDeclineMultBooster),
            HappinessDeclineMultBooster = Moved(HappinessDeclineMultBooster),
            MoneyIncomeBooster = Moved(MoneyIncomeBooster),
        };
    }

    /// <summary>The first tick after this one at which a booster that acts on health or happiness ends.</summary>
    public long NextStatExpiry(long after) =>
        HealthBooster.Concat(HappinessBooster).Concat(HealthDeclineMultBooster).Concat(HappinessDeclineMultBooster)
            .Select(booster => booster.ExpirationTime)
            .Where(end => end > after)
            .Append(BoosterData.Never)
            .Min();
}
