namespace Loftwick.Game.Model;

/// <summary>A booster from the booster shop, which one ad can strengthen and another can lengthen.</summary>
public sealed class PlayerStatsBoosterState : PrototypedTimerBoosterState
{
    public PlayerStatsBoosterState()
    {
    }

    public PlayerStatsBoosterState(BoosterPrototype prototype, long endTime)
        : base(prototype, endTime)
    {
    }

    public bool IsAdModifierActive { get; private set; }
    public bool IsAdTimeActive { get; private set; }

    /// <summary>Multiplies the whole duration, counted from the purchase.</summary>
    public void ActiveAdTime(double modificator)
    {
        AddTime((WorkingInterval * (modificator - 1)).Ticks);
        IsAdTimeActive = true;
    }

    /// <summary>Multiplies the value. The merged value follows at the next second.</summary>
    public void ActiveAdModificator(double modificator)
    {
        AddValue((modificator - 1) * Value);
        IsAdModifierActive = true;
    }

    public override void Load(BoosterStateBaseSave save)
    {
        base.Load(save);
        if (save is not PlayerStatsBoosterSave extras)
            return;

        IsAdModifierActive = extras.AdModifierBought;
        IsAdTimeActive = extras.AdTimeBought;
    }

    protected override BoosterStateBaseSave CreateSave() =>
        new PlayerStatsBoosterSave { EndTime = EndTime, AdModifierBought = IsAdModifierActive, AdTimeBought = IsAdTimeActive };

    /// <summary>A saved shop booster with the extras it has had.</summary>
    public sealed class PlayerStatsBoosterSave : TimerBoosterStateSave
    {
        public bool AdModifierBought { get; set; }
        public bool AdTimeBought { get; set; }
    }
}
