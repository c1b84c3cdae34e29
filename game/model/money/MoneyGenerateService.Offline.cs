/*
 * Replays an absence cycle by cycle. The booster snapshot from the last GetSave or LoadSave, or a
 * default one if neither ran, sets each cycle's stat changes and income. Cycles within the passive
 * income cap pay money; later ones only move health and happiness. The result is returned and also
 * kept for GetOfflineData.
 */
namespace Loftwick.Game.Model;

public sealed partial class MoneyGenerateService
{
    // The replay reads this snapshot, not the live boosters: some of those expire while the player is away.
    private MoneyGeneratorBoosterSave _boosterSave = new();
    private OfflineIncomeData _offlineIncomeData;

    public Type SaveType => typeof(MoneyGeneratorBoosterSave);

    public object GetSave()
    {
        _boosterSave = new MoneyGeneratorBoosterSave
        {
            HealthBooster = _boosterService.GetBoostersByType(BoosterType.Health),
            HappinessBooster = _boosterService.GetBoostersByType(BoosterType.Happiness),
            HealthDeclineMultBooster = _boosterService.GetBoostersByType(BoosterType.HealthDeclineMult),
            HappinessDeclineMultBooster = _boosterService.GetBoostersByType(BoosterType.HappinessDeclineMult),
            MoneyIncomeBooster = _boosterService.GetBoostersByType(BoosterType.MoneyIncomeMult),
        };
        // Booster ends leave as saved ticks; LoadSave applies the opposite conversion, so both
        // must change together.
        return _boosterSave.WithEnds(_lifeCycleService.ToSavedTicks);
    }

    public void LoadSave(object record)
    {
        if (record is MoneyGeneratorBoosterSave save)
            _boosterSave = save.WithEnds(_lifeCycleService.FromSavedTicks);
    }

    /// <summary>A new player has no snapshot of boosters.</summary>
    public void LoadDefaults()
    {
    }

    public OfflineIncomeData GetOfflineData() => _offlineIncomeData;

    public OfflineIncomeData CalculateOfflineIncome(
        double healthOld, double happinessOld, double offlineTimeSeconds, long logOutTimeTicks) =>
        CalculateOfflineIncome(healthOld, happinessOld, offlineTimeSeconds, logOutTimeTicks, _boosterSave);

    public OfflineIncomeData CalculateOfflineIncome(
        double healthOld, double happinessOld, double offlineTimeSeconds, long logOutTimeTicks, MoneyGeneratorBoosterSave boosterSave)
    {
        var seconds = Math.Max(0, offlineTimeSeconds);
        CustomDebug.Log(DebugLogType.MoneyGenerator, $"income interval seconds: {_incomeIntervalSeconds}");
        UpdateProgress((float)seconds);
        // Too short for a cycle: progress has already moved, but the result kept for
        // GetOfflineData stays as it was.
        if (seconds < _incomeIntervalSeconds)
            return default;

        var stats = new Stats(healthOld, happinessOld);
        var time = logOutTimeTicks;
        var cycleTicks = _incomeIntervalSeconds * TimeSpan.TicksPerSecond;

        var earned = 0.0;
        // Whole cycles only: with a 60 s interval and a 600 s cap, 1000 s away pays 10 cycles.
        var paidCycles = (int)(MathF.Min(_passiveIncomeCapSeconds, (float)seconds) / _incomeIntervalSeconds);
        for (var cycle = 0; cycle < paidCycles; cycle++, time += cycleTicks)
        {
            // Stats move before income is taken, so a cycle pays at the efficiency it ends with,
            // while boosters are judged at its starting time.
            stats = Decline(stats, boosterSave, time);
            earned += IncomeAt(stats, boosterSave, time);
        }

        // The remainder may be fractional, and a started cycle costs a full step: 90 s at a 60 s
        // interval pays 1 cycle and leaves 0.5, which runs the loop once.
        stats = DeclineUnpaid(stats, boosterSave, time, seconds / _incomeIntervalSeconds - paidCycles);

        _offlineIncomeData = new OfflineIncomeData(earned, happinessOld - stats.Happiness, healthOld - stats.Health);
        return _offlineIncomeData;
    }

    /// <summary>Past the cap only the stats move. While they rest, every cycle until the next booster ends is the same.</summary>
    private Stats DeclineUnpaid(Stats stats, MoneyGeneratorBoosterSave boosters, long start, double cycles)
    {
        var cycleTicks = _incomeIntervalSeconds * TimeSpan.TicksPerSecond;
        for (var cycle = 0L; cycle < cycles; cycle++)
        {
            var (before, time) = (stats, start + cycle * cycleTicks);
            stats = Decline(stats, boosters, time);
            if (stats is (0, 0))
                break;

            // Jumps to the first cycle at or after the expiry, counting the loop's own increment.
            // With 100-tick cycles and an expiry 250 ticks ahead, 249 / 100 adds 2 and the loop 1,
            // landing on 300. The -1 keeps an expiry at exactly 200 landing on 200.
            if (stats == before)
                cycle += (boosters.NextStatExpiry(time) - time - 1) / cycleTicks;
        }

        return stats;
    }

    private Stats Decline(Stats stats, MoneyGeneratorBoosterSave boosters, long time)
    {
        // Health goes first because the happiness rate depends on the new health.
        var health = _playerService.HealthStat.GetNewValue(stats.Health, _playerService.CalculateHealthRate(boosters, time));
        var happinessRate = _playerService.CalculateHappinessRate(boosters, time, health);
        return new Stats(health, _playerService.HappinessStat.GetNewValue(stats.Happiness, happinessRate));
    }

    private double IncomeAt(Stats stats, MoneyGeneratorBoosterSave boosters, long time)
    {
        // A sum of 0 means no boost and counts as factor 1. An income of 100 with boosts summing
        // to 5 and efficiency 0.5 gives 250.
        var boost = BoosterData.Sum(boosters.MoneyIncomeBooster, time);
        var efficiency = _playerService.GetStatEfficiency(CohortType.happiness, stats.Happiness);
        return _jobsService.TotalIncome.Value * ((boost == 0 ? 1 : boost) * efficiency);
    }

    /// <summary>
    /// Being a record struct gives it the value equality that DeclineUnpaid uses to detect resting
    /// stats.
    /// </summary>
    private readonly record struct Stats(double Health, double Happiness);
}
