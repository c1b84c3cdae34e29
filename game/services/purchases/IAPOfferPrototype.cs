namespace Loftwick.Game.Services;

/// <summary>The columns of the table "active_in_shop" that say what a store offer holds and how its cell looks.</summary>
public sealed class IAPOfferPrototype : IAPProductPrototype
{
    public string Frame { get; set; } = "";

    /// <summary>The frame behind the amount of premium money.</summary>
    public string ZaduzudFrame { get; set; } = "";

    public string SideIcon { get; set; } = "";
    public OfferCellType CellType { get; set; }
    public object? Value { get; set; }
    public bool Highlighted { get; set; }
    public ParticleType ParticleType { get; set; }
    public AnchorType AnchorType { get; set; }
}
