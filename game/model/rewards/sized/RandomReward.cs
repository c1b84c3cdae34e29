namespace Loftwick.Game.Model;

/// <summary>A reward of a coefficient times the target of its goal. It has no amount until <see cref="SetReward"/> sizes it.</summary>
public abstract class RandomReward(string name, string icon) : IReward
{
    protected float coeff;
    protected float value = -1;

    public IRewardInfo? Info { get; private set; }

    public virtual void Initialize(object? data) => coeff = (float)TableValue.Number(data);

    public virtual void SetReward(float questGoal)
    {
        value = MathF.Round(coeff * questGoal);
        Show(value);
    }

    protected void Show(double amount) => Info = new RewardInfoBase(name, icon, amount);

    public abstract void Apply();
}
