namespace Loftwick.Game.Model;

/// <summary>When a store offer started; the earliest date for one that never did.</summary>
public sealed class ActiveProductSave
{
    public string Id { get; set; } = "";
    public DateTime StartTime { get; set; }
}
