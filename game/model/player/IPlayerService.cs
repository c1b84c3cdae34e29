namespace Loftwick.Game.Model;

/// <summary>The character: name, respect, knowledge, level, health and happiness. Rates are declines per income cycle.</summary>
public interface IPlayerService : IService, IManualPersistent, IResourceDependency, IResetable
{
    /// <summary>Rises with every change of the profile or of a stat.</summary>
    ReactiveProperty<int> Version { get; }

    Gender Gender { get; set; }
    string Name { get; set; }
    CompanyType CompanyType { get; set; }
    ReactiveProperty<double> Knowledge { get; }
    ReactiveProperty<double> Respect { get; }

    /// <summary>Follows respect one level-up window at a time.</summary>
    ReactiveProperty<int> Level { get; }

    LevelsData LevelsData { get; set; }
    LevelPrototype LevelPrototype { get; }
    LevelPrototype? NextLevelPrototype { get; }
    Observable<int> LevelGained { get; }

    /// <summary>The premium money that a level-up pays.</summary>
    int ZaduzudsPerLevel { get; }

    ReactiveProperty<bool> LevelViewEnabled { get; }
    PlayerStat HealthStat { get; }
    PlayerStat HappinessStat { get; }
    Observable<double> OnKnowledgeAdded { get; }
    Observable<double> OnRespectAdded { get; }

    void AddKnowledge(double amount);

    /// <summary>Adds respect and asks for the level-up window when a new level is due.</summary>
    void AddRespect(int amount);

    /// <summary>The health rate at a moment of an absence, from the boosters that were held on leaving.</summary>
    double CalculateHealthRate(MoneyGeneratorBoosterSave save, long currentTimeTicks);

    /// <summary>The happiness rate at a moment of an absence, from the boosters that were held on leaving.</summary>
    double CalculateHappinessRate(MoneyGeneratorBoosterSave save, long currentTimeTicks, double currentHealth);

    double GetStatEfficiency(CohortType type);

    double GetStatEfficiency(CohortType type, double currentValue);

    void UpdateStatChangePerCycle();

    /// <summary>Positive deltas are declines. Does nothing before the profile is activated.</summary>
    void ApplyStatsChange(double healthDelta, double happinessDelta);

    double GetRatePerHour(CohortType type);

    double GetRate(CohortType type, int cyclesCount);

    /// <summary>The hourly happiness rate at a level as signed text; level -1 is the one that the respect has reached.</summary>
    string GetHappinessRateString(bool withTimeText, bool withIcon, int level);

    string GetStatRateString(CohortType type, bool withTimeText, bool withIcon);

    void Activate();

    bool IsActivated();

    void EnableStatDecline();

    void EnableHealthDecline();

    void EnableHappinessDecline();

    PlayerStat? GetStat(CohortType type);
}
