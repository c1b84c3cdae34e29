namespace Loftwick.Game.Model;

/// <summary>A row of the table "level".</summary>
public sealed class LevelPrototype : IId
{
    public string ID { get; set; } = null!;
    public int Level { get; set; }

    /// <summary>The respect needed to reach the level.</summary>
    public double CharLevelReq { get; set; }

    public double PotMaxHealth { get; set; }
    public double PotMaxHappiness { get; set; }

    /// <summary>Happiness lost per income cycle, before health and boosters have their say.</summary>
    public double HappinessDeclineRate { get; set; }

    public double GetMaxValue(CohortType type) => type switch
    {
        CohortType.health => PotMaxHealth,
        CohortType.happiness => PotMaxHappiness,
        _ => Unhandled(type),
    };

    private static double Unhandled(CohortType type)
    {
        Log.Error(VqLog.CaseNotImplemented(type, "MaxValueByLevel"));
        return 0;
    }
}
