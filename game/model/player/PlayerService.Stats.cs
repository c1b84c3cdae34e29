/*
 * Works out how fast health and happiness fall, and applies the result to the two stats. A rate is
 * a base decline times a booster factor, less a flat booster, so a negative rate is a gain. The
 * base for health comes from the current job; the base for happiness comes from the level row and
 * is scaled by the efficiency of health. UpdateStatChangePerCycle applies one cycle of the live
 * rates, while the Calculate methods build rates from saved boosters.
 */
namespace Loftwick.Game.Model;

public sealed partial class PlayerService
{
    /// <summary>
    /// Given as a level, it selects the row that the respect has reached, which can be above Level
    /// while a level-up waits.
    /// </summary>
    private const int LevelOfRespect = -1;

    public PlayerStat HealthStat { get; private set; } = null!;
    public PlayerStat HappinessStat { get; private set; } = null!;

    /// <summary>
    /// 0 without a job, which leaves only the flat booster in the health rate.
    /// </summary>
    private double JobHealthRate => _jobsService.CurrentJob.Value?.HealthDeclineRate ?? 0;

    public PlayerStat? GetStat(CohortType type) => StatOrNull(type) ?? Refuse<PlayerStat?>("Stat not implemented", null);

    /// <summary>
    /// Uses the row of the current Level, not the one that the respect has reached, and throws if
    /// the table lacks that row. Types other than the two stats log an error and get 100.
    /// </summary>
    public double GetMaxValue(CohortType type) =>
        type is CohortType.health or CohortType.happiness ? LevelPrototype.GetMaxValue(type) : Refuse(VqLog.CaseNotImplemented(type), 100);

    /// <summary>
    /// PlayerStat.Subtract asks this before a loss; gains go through regardless.
    /// </summary>
    public bool DeclineEnabled(CohortType type) => type switch
    {
        CohortType.health => _healthDeclineEnabled,
        CohortType.happiness => _happinessDeclineEnabled,
        _ => Refuse(VqLog.CaseNotImplemented(type, "Decline Enabled"), false),
    };

    public void EnableStatDecline()
    {
        EnableHealthDecline();
        EnableHappinessDecline();
    }

    public void EnableHealthDecline() => _healthDeclineEnabled = true;

    public void EnableHappinessDecline() => _happinessDeclineEnabled = true;

    public double GetStatEfficiency(CohortType type) => StatOrNull(type)?.GetEfficiency() ?? 0;

    /// <summary>
    /// The value is divided by the present maximum: 30 of 120 looks up the band at 0.25. For an
    /// unknown type the ?. skips the division too, so just one error is logged.
    /// </summary>
    public double GetStatEfficiency(CohortType type, double currentValue) =>
        StatOrNull(type)?.GetStatEfficiency(currentValue / GetMaxValue(type)) ?? Refuse($"Cohort type {type} does not exist", 0);

    /// <summary>
    /// Both rates are computed before either stat changes, so happiness is judged by health as it
    /// stood when the cycle began.
    /// </summary>
    public void UpdateStatChangePerCycle() => ApplyStatsChange(GetRate(CohortType.health, 1), GetRate(CohortType.happiness, 1));

    public void ApplyStatsChange(double healthDelta, double happinessDelta)
    {
        if (!_profileActivated)
            return;

        HealthStat.ApplyChange(healthDelta);
        HappinessStat.ApplyChange(happinessDelta);
    }

    public double GetRatePerHour(CohortType type) => GetRate(type, QyrConst.Values.CYCLES_PER_HOUR);

    public double GetRate(CohortType type, int cyclesCount) => type switch
    {
        CohortType.health => HealthRate() * cyclesCount,
        CohortType.happiness => HappinessRate(LevelOfRespect) * cyclesCount,
        _ => Refuse(VqLog.CaseNotImplemented(type, nameof(GetRatePerHour)), 0),
    };

    public double HappinessRatePerHour(int level) => HappinessRate(level) * QyrConst.Values.CYCLES_PER_HOUR;

    /// <summary>
    /// With saved factors summing to 2, a job rate of 3 and flat boosters of 1, the rate is 2 * 3 -
    /// 1 = 5. Only the boosters come from the save; the job is the current one.
    /// </summary>
    public double CalculateHealthRate(MoneyGeneratorBoosterSave save, long currentTimeTicks) =>
        DeclineFactor(save.HealthDeclineMultBooster, currentTimeTicks) * JobHealthRate
        - BoosterData.Sum(save.HealthBooster, currentTimeTicks);

    /// <summary>
    /// Health is judged by the value passed in, not by the live stat, whereas the level row follows
    /// the present respect.
    /// </summary>
    public double CalculateHappinessRate(MoneyGeneratorBoosterSave save, long currentTimeTicks, double currentHealth)
    {
        var decline = DeclineFactor(save.HappinessDeclineMultBooster, currentTimeTicks)
            * GetStatEfficiency(CohortType.health, currentHealth)
            * LevelsData.GetHappinessDeclineRateByRespect(Respect.Value);
        return decline - BoosterData.Sum(save.HappinessBooster, currentTimeTicks);
    }

    public string GetHealthRateString(bool withTimeText, bool withIcon) =>
        RateText(GetRatePerHour(CohortType.health), withIcon ? QyrConst.TextSprites.HEALTH : "", withTimeText);

    public string GetHappinessRateString(bool withTimeText, bool withIcon, int level) =>
        RateText(HappinessRatePerHour(level), withIcon ? QyrConst.TextSprites.HAPPINESS : "", withTimeText);

    public string GetStatRateString(CohortType type, bool withTimeText, bool withIcon) => type switch
    {
        CohortType.health => GetHealthRateString(withTimeText, withIcon),
        CohortType.happiness => GetHappinessRateString(withTimeText, withIcon, LevelOfRespect),
        _ => $"No Impl {type}",
    };

    /// <summary>
    /// Filtering keeps the table order, which decides between overlapping bands.
    /// </summary>
    private PlayerStat CreateStat(CohortType type) =>
        new(this, type, new Cohort([.. _resourceService.CohortPrototype.Data.Values.Where(row => row.Type == type)]));

    private PlayerStat? StatOrNull(CohortType type) => type switch
    {
        CohortType.health => HealthStat,
        CohortType.happiness => HappinessStat,
        _ => null,
    };

    private double HealthRate() =>
        JobHealthRate * _boosterService.BoostValue(BoosterType.HealthDeclineMult) - _boosterService.BoostValue(BoosterType.Health);

    private double HappinessRate(int level)
    {
        var baseRate = level == LevelOfRespect
            ? LevelsData.GetHappinessDeclineRateByRespect(Respect.Value)
            : LevelsData.GetHappinessDeclineRateByLevel(level);
        // A factor of 0.5, a health efficiency of 1.2 and a base of 10 give a decline of 6; a flat
        // booster of 8 turns it into -2, a gain.
        var decline = _boosterService.BoostValue(BoosterType.HappinessDeclineMult) * (HealthStat.GetEfficiency() * baseRate);
        return decline - _boosterService.BoostValue(BoosterType.Happiness);
    }

    // During an absence the factors add up, whereas the live boosters multiply.
    private static double DeclineFactor(List<BoosterData> factors, long ticks)
    {
        var sum = BoosterData.Sum(factors, ticks);
        // A sum of 0 stands for no factor, and 1 leaves the decline as it is; multiplying by 0
        // would stop it altogether.
        return sum > 0 ? sum : 1;
    }

    private static string RateText(double declinePerHour, string icon, bool withTimeText)
    {
        // The sign tells what happens to the stat: a decline of 5 reads as -5, a decline of -5 as
        // +5.
        var sign = declinePerHour switch
        {
            > 0 => "-",
            < 0 => "+",
            _ => "",
        };
        var unit = withTimeText ? $"/{QyrConst.Units.Time.HOURS}" : "";
        return sign + icon + QyrUtils.ToShortQyrString(Math.Abs(declinePerHour)) + unit;
    }

    /// <summary>
    /// Lets an expression log an error and still yield a value, so callers carry on with the
    /// fallback.
    /// </summary>
    private static T Refuse<T>(string error, T answer)
    {
        Log.Error(error);
        return answer;
    }
}
