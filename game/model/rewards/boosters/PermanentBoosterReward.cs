namespace Loftwick.Game.Model;

/// <summary>Adds a booster that never ends. It is named after the reward class, so a second grant replaces the first.</summary>
public abstract class PermanentBoosterReward(BoosterType type, bool forgivesBadValue) : IReward
{
    [Inject] private readonly IBoosterService _boosterService = null!;
    private double _value;

    public IRewardInfo? Info => null;

    public void Initialize(object? data)
    {
        try
        {
            _value = Extensions.ToDouble(data);
        }
        catch (Exception error) when (forgivesBadValue && error is (FormatException or InvalidCastException))
        {
            // The value stays 0, which a booster takes as the neutral factor 1.
            Log.Exception(error);
        }
    }

    public void Apply() => _boosterService.AddBooster(new BoosterStateBase(GetType().Name, _value), type);
}
