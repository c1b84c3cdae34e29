namespace Loftwick.Game.Model;

/// <summary>A row of the table "respectBooster": a house, a ride or an attire.</summary>
public sealed class RespectBoosterProtorype : IId
{
    public string ID { get; set; } = null!;
    public string Name { get; set; } = "";

    /// <summary>The listed price. An item that costs 0 is owned from the start.</summary>
    public int RBCost { get; set; }

    public RespectBoosterType RBType { get; set; }
    public int RespectAdded { get; set; }
    public int RBTier { get; set; }
}
