namespace Loftwick.Game.Model;

/// <summary>An ad offer's row and charges. Subclasses say what its reward is initialised with.</summary>
public abstract partial class BaseOffer(IRewardFactory rewardFactory) : IOfferState
{
    public IReward? Reward { get; private set; }
    public OfferPrototype Prototype { get; private set; } = null!;
    public int Charges { get; set; }

    public abstract void GenerateReward();

    public void Initialize(OfferPrototype prototype) => Prototype = prototype;

    public virtual void Reset() => Charges = Prototype.DailyAmount;

    public void SubstractCharge() => Charges--;

    // The draw in turn ignores charges, so they can fall below zero.
    public float GetWeight() => Prototype.Weight * Math.Max(0, Charges);

    public OfferStateSave GetSave() => new() { PrototypeId = Prototype.ID, Charges = Charges };

    public void Load(OfferStateSave save, ResourceService resourceService)
    {
        Prototype = resourceService.OfferPrototype.Get(save.PrototypeId);
        Charges = save.Charges;
    }

    protected void CreateReward(object? data)
    {
        var reward = rewardFactory.Create(Prototype.RewardType);
        reward.Initialize(data);
        Reward = reward;
    }
}
