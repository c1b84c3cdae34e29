namespace Loftwick.Game.Model;

/// <summary>One boost that the player holds; this base class has no end.</summary>
public partial class BoosterStateBase
{
    /// <summary>What stands before a state's class name in the save.</summary>
    internal const string SavedPrefix = "Booster.";

    public BoosterStateBase()
    {
    }

    public BoosterStateBase(string? id, double value) => Setup(id, value);

    public string Id { get; private set; } = "";
    public double Value { get; private set; }

    public void Setup(string? id, double value)
    {
        Id = GuardId(id);
        Value = GuardValue(value);
    }

    public void AddValue(double delta) => Value += delta;

    public virtual void Load(BoosterStateBaseSave save) => Setup(save.Id, save.Value);

    public BoosterStateBaseSave GetSave()
    {
        var save = CreateSave();
        save.Id = Id;
        save.Value = Value;
        save.Type = SavedPrefix + GetType().Name;
        return save;
    }

    /// <summary>A record of this class's kind, holding what the class adds to the base.</summary>
    protected virtual BoosterStateBaseSave CreateSave() => new();

    private static string GuardId(string? id) => id ?? "";

    // A factor of 0 would wipe out whatever it multiplies.
    private static double GuardValue(double value) => value == 0 ? 1 : value;

    /// <summary>A saved booster, with the name of the class to restore it as.</summary>
    public class BoosterStateBaseSave
    {
        public string? Id { get; set; }
        [SavedRange(max: BoosterData.MostValue)] public double Value { get; set; }
        public string Type { get; set; } = "";
    }
}
