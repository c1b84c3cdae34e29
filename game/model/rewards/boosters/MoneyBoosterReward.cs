/*
 * Apply looks for a running income booster with the ID from the MultData: if there is one it gets
 * more time, otherwise a new one is added that ends at the game clock plus the duration.
 */
namespace Loftwick.Game.Model;

/// <summary>Multiplies the income for a while. Granted again while it runs, it lasts longer but grows no stronger.</summary>
public sealed class MoneyBoosterReward(IBoosterService boosters, ILifeCycleService clock) : IReward
{
    private MultData _data = null!;

    public IRewardInfo Info => new RewardInfoBase($"x{_data.Mult}", RewardIcons.MoneyBoost, 0);

    /// <summary>
    /// Null or any other type throws here, so Apply can rely on _data.
    /// </summary>
    public void Initialize(object? data) =>
        _data = data as MultData ?? throw new ArgumentException($"{nameof(MoneyBoosterReward)} needs a {nameof(MultData)}", nameof(data));

    public void Apply()
    {
        // Timers count in ticks but the row's Time in seconds: 5 minutes are 3,000,000,000 ticks
        // and a Time of 300.
        var duration = TimeSpan.FromMinutes(_data.Minutes);
        if (boosters.Get(_data.ID, BoosterType.MoneyIncomeMult) is PrototypedTimerBoosterState running)
        {
            running.AddTime(duration.Ticks);
            return;
        }

        var row = new BoosterPrototype
        {
            ID = _data.ID,
            Type = BoosterType.MoneyIncomeMult,
            Time = (long)duration.TotalSeconds,
            Value = _data.Mult,
        };
        boosters.AddBooster(new PrototypedTimerBoosterState(row, clock.GameDateTimeLong + duration.Ticks), row.Type);
    }
}
