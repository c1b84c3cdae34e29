namespace Loftwick.Game.Model;

/// <summary>A reward of a coefficient times the target of its goal. It has no amount until <see cref="SetReward"/> sizes it.</summary>
public abstract class RandomReward(string name, string icon) : IReward
{
    protected float coeff;

    public IRewardInfo? Info { get; private set; }

    protected float Value { get; private set; } = -1;

    public virtual void Initialize(object? data) => coeff = (float)TableValue.Number(data);

    public void SetReward(float questGoal)
    {
        Value = AmountFor(questGoal);
        Info = new RewardInfoBase(name, icon, Value);
    }

    public abstract void Apply();

    protected virtual float AmountFor(float questGoal) => MathF.Round(coeff * questGoal);
}
