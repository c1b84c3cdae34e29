namespace Loftwick.Game.Model;

/// <summary>A reward as the tables write it: a reward class and the value that it is initialised with.</summary>
public partial class RewardPrototype : IId
{
    public string ID { get; set; } = null!;
    public string Type { get; set; } = "";
    public object? Value { get; set; }
}
