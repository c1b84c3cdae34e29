namespace Loftwick.Game.Model;

/// <summary>A row of the table "booster": a timed stat booster of the booster shop.</summary>
public sealed class BoosterPrototype : IId
{
    private const int SecondsPerTimeUnit = 5;

    public string ID { get; set; } = null!;
    public string Name { get; set; } = "";
    public BoosterType Type { get; set; }
    public int Tier { get; set; }

    /// <summary>The duration, in units of five seconds.</summary>
    public long Time { get; set; }

    public bool IsPersistent { get; set; }
    public double Value { get; set; }
    public double Cost { get; set; }

    /// <summary>The id of the job that must be open before the booster is on sale.</summary>
    public string JobRequired { get; set; } = "";

    public TimeSpan WorkingInterval => TimeSpan.FromSeconds(Time * SecondsPerTimeUnit);
}
