namespace Loftwick.Game.Model;

/// <summary>The live state of one ad offer.</summary>
public interface IOfferState
{
    /// <summary>The reward made by the last <see cref="GenerateReward"/>.</summary>
    IReward? Reward { get; }

    OfferPrototype Prototype { get; }

    /// <summary>How often the offer can still be taken today.</summary>
    int Charges { get; }

    void GenerateReward();

    void Initialize(OfferPrototype prototype);

    /// <summary>Gives the day's charges back.</summary>
    void Reset();

    void SubstractCharge();

    float GetWeight();

    OfferStateSave GetSave();

    void Load(OfferStateSave save, ResourceService resourceService);
}
