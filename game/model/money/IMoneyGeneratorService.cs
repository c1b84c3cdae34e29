namespace Loftwick.Game.Model;

/// <summary>The income cycle: runs it while the player is here and replays it after an absence.</summary>
public interface IMoneyGeneratorService : IService, IGameDependency, IManualPersistent
{
    /// <summary>The fraction of the current cycle that has passed.</summary>
    ReactiveProperty<double> GeneratorProgress { get; }

    ReactiveProperty<double> IncomePerInterval { get; }
    ReactiveProperty<double> IncomePerHour { get; }
    ReactiveProperty<double> IncomePerMinute { get; }

    /// <summary>How much of an absence earns money. Fixed at start, so a new cap booster acts from the next start.</summary>
    double PassiveIncomeCapMinutes { get; }

    int IncomeIntervalSeconds { get; }

    /// <summary>The result of the last replay that was at least one cycle long.</summary>
    OfflineIncomeData GetOfflineData();

    /// <summary>Replays an absence with the boosters of the last save. The caller applies the result.</summary>
    OfflineIncomeData CalculateOfflineIncome(double healthOld, double happinessOld, double offlineTimeSeconds, long logOutTimeTicks);

    OfflineIncomeData CalculateOfflineIncome(
        double healthOld, double happinessOld, double offlineTimeSeconds, long logOutTimeTicks, MoneyGeneratorBoosterSave boosterSave);
}
