namespace Loftwick.Game.Model;

/// <summary>A row of the table "offer": a reward for watching an ad.</summary>
public sealed class OfferPrototype : IId
{
    public string ID { get; set; } = null!;

    /// <summary>The offer class.</summary>
    public string OfferType { get; set; } = "";

    public float Weight { get; set; }

    /// <summary>The reward class.</summary>
    public string RewardType { get; set; } = "";

    /// <summary>How often the offer can be taken in a day.</summary>
    public int DailyAmount { get; set; }

    public object? OfferReward { get; set; }
}
