namespace Loftwick.Game.Model;

/// <summary>A reward of an amount that is known as soon as its table value is read.</summary>
public abstract class AmountReward : IReward
{
    public virtual IRewardInfo? Info => null;

    protected double Amount { get; private set; }

    public void Initialize(object? data) => Amount = ReadAmount(data);

    public abstract void Apply();

    protected virtual double ReadAmount(object? data) => TableValue.Whole(data);
}
