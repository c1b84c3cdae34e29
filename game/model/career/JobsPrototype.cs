namespace Loftwick.Game.Model;

/// <summary>A row of the table "jobs". The ids count the rungs of the ladder: "1", "2" and so on.</summary>
public sealed class JobsPrototype : IId
{
    public string ID { get; set; } = null!;

    /// <summary>The name by which the tutorial knows the job.</summary>
    public string Key { get; set; } = "";

    public string Name { get; set; } = "";

    /// <summary>Income per cycle before skills.</summary>
    public double BaseMoneyIncome { get; set; }

    public double RequiresKnowledge { get; set; }
    public double RequiresRespect { get; set; }

    /// <summary>Health lost per cycle while the job is held.</summary>
    public double HealthDeclineRate { get; set; }
}
