using Newtonsoft.Json;

namespace Loftwick.Game.Model;

/// <summary>An ad offer of a timed income multiplier.</summary>
public sealed class MultOffer(IRewardFactory rewardFactory) : BaseOffer(rewardFactory)
{
    /// <summary>The id of the booster that the reward adds. The setting "setting.multOffer.rewardId" must hold the same number.</summary>
    public const string IncomeBoosterId = "178945";

    /// <summary>Empty until a reward has been generated.</summary>
    public string BoosterId { get; private set; } = "";

    public override void GenerateReward()
    {
        var data = JsonConvert.DeserializeObject<MultOfferData>(TableValue.Text(Prototype.OfferReward))
            ?? throw new InvalidOperationException($"Offer {Prototype.ID} has no {nameof(Prototype.OfferReward)}");
        BoosterId = IncomeBoosterId;
        CreateReward(new MultData(data.Mult, data.Minutes, BoosterId));
    }

    public override void Reset()
    {
        base.Reset();
        GenerateReward();
    }

    /// <summary>The table value of a multiplier offer.</summary>
    public sealed record MultOfferData(int Mult, int Minutes);
}
