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
        Id = id!;
        Value = value;
        GuardId();
        GuardValue();
    }

    /// <summary>A null id becomes the empty text.</summary>
    public void GuardId() => Id ??= "";

    /// <summary>A value of 0 becomes 1: a factor of 0 would wipe out whatever it multiplies.</summary>
    public void GuardValue()
    {
        if (Value == 0)
            Value = 1;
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

    /// <summary>A saved booster, with the name of the class to restore it as.</summary>
    public class BoosterStateBaseSave
    {
        public string? Id { get; set; }
        [SavedRange(max: BoosterData.MostValue)] public double Value { get; set; }
        public string Type { get; set; } = "";
    }
}
