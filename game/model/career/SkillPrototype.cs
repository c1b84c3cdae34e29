namespace Loftwick.Game.Model;

/// <summary>A row of the table "skills".</summary>
public sealed class SkillPrototype : IId
{
    public string ID { get; set; } = null!;
    public string NameKey { get; set; } = "";
    public string JobID { get; set; } = "";
    public int Tier { get; set; }
    public string Name { get; set; } = "";
    public string Desc { get; set; } = "";

    /// <summary>The share of the base income that each level adds, in this job and every later one.</summary>
    public double BonusIncome { get; set; }

    public int MaxSkill { get; set; }
    public double BaseCost { get; set; }

    /// <summary>The larger, the slower the price rises from level to level.</summary>
    public double Coef { get; set; }
}
