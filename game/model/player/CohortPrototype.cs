namespace Loftwick.Game.Model;

/// <summary>A row of the table "cohort": one band of a stat's fraction and the efficiency within it.</summary>
public sealed partial class CohortPrototype : IId
{
    public string ID { get; set; } = null!;
    public CohortType Type { get; set; } = CohortType.none;
    public float From { get; set; }
    public float To { get; set; }
    public float Efficiency { get; set; }
}
