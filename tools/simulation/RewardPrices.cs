using Loftwick.Game.Framework;
using Loftwick.Game.Model;

namespace Loftwick.Tools;

/// <summary>What a reward is worth in coins: money at its face, respect and the stats at what the shops ask for them now.</summary>
/// <remarks>
/// Gems are sold only for real money and buy only lasting effects that no coin shop sells, so they have no price in coins and count
/// for nothing.
/// </remarks>
public sealed class RewardPrices(GameRig game)
{
    private static readonly RespectBoosterType[] ItemKinds =
        [RespectBoosterType.attire, RespectBoosterType.ride, RespectBoosterType.realestate];

    private readonly IRewardService _rewards = game.Get<IRewardService>();
    private readonly IShopService _shop = game.Get<IShopService>();
    private readonly IBoosterService _boosters = game.Get<IBoosterService>();
    private readonly IJobsService _jobs = game.Get<IJobsService>();
    private readonly ResourceService _tables = game.Get<ResourceService>();

    public double Of(IEnumerable<RewardPrototype> rewards) => rewards.Sum(reward => Of(_rewards.CreateReward(reward)));

    /// <summary>What a goal of the chain pays: its rewards sized from its target and the income, as its claim sizes them.</summary>
    public double Of(IQuest goal) => goal.GetRewards().Sum(reward => Of(goal.CreateSizedReward(reward, _rewards)));

    public double Of(IReward reward) => reward switch
    {
        MoneyReward or MoneyRewardCoeff or MoneyTimeFractionReward => Amount(reward),
        RespectReward or RespectRewardCoeff => Amount(reward) * RespectPrice(),
        HealthFractionReward or HealthReward or HealthRewardCoeff => Amount(reward) * PointPrice(BoosterType.Health),
        HappinessFractionReward or HappinessReward or HappinessRewardCoeff => Amount(reward) * PointPrice(BoosterType.Happiness),
        _ => 0,
    };

    private static double Amount(IReward reward) => Math.Max(0, reward.Info?.Value ?? 0);

    /// <summary>The cheapest respect among the items on sale.</summary>
    private double RespectPrice()
    {
        var multiplier = _boosters.BoostValue(BoosterType.RespectMult);
        return ItemKinds
            .Select(_shop.GetNextAvailableForPurchase)
            .OfType<RespectBoosterProtorype>()
            .Where(item => item.RespectAdded > 0)
            .Select(item => _shop.GetCost(item) / (item.RespectAdded * multiplier))
            .DefaultIfEmpty(0)
            .Min();
    }

    /// <summary>The cheapest point of a stat among the boosters on sale.</summary>
    private double PointPrice(BoosterType stat) =>
        _tables.BoosterPrototype.Data.Values
            .Where(row => row.Type == stat && row.Value > 0 && row.Time > 0 && _jobs.IsJobOpen(row.JobRequired))
            .Select(row => row.Cost / (row.Value * row.Time))
            .DefaultIfEmpty(0)
            .Min();
}
