namespace Loftwick.Game.Model;

/// <summary>A booster from the booster shop, which one ad can strengthen and another can lengthen.</summary>
public sealed class PlayerStatsBoosterState : PrototypedTimerBoosterState
{
    private bool _adModifierActive;
    private bool _adTimeActive;

    public PlayerStatsBoosterState()
    {
    }

    public PlayerStatsBoosterState(BoosterPrototype prototype, long endTime)
        : base(prototype, endTime)
    {
    }

    public bool IsAdModifierActive => _adModifierActive;
    public bool IsAdTimeActive => _adTimeActive;

    /// <summary>Multiplies the whole duration, counted from the purchase.</summary>
    public void ActiveAdTime(double modificator)
    {
        AddTime((WorkingInterval * (modificator - 1)).Ticks);
        _adTimeActive = true;
    }

    /// <summary>Multiplies the value. The merged value follows at the next second.</summary>
    public void ActiveAdModificator(double modificator)
    {
        AddValue((modificator - 1) * Value);
        _adModifierActive = true;
    }

    public override void Load(BoosterStateBaseSave save)
    {
        base.Load(save);
        if (save is not PlayerStatsBoosterSave extras)
            return;

        _adModifierActive = extras.AdModifierBought;
        _adTimeActive = extras.AdTimeBought;
    }

    protected override BoosterStateBaseSave CreateSave() =>
        new PlayerStatsBoosterSave { EndTime = EndTime, AdModifierBought = _adModifierActive, AdTimeBought = _adTimeActive };

    /// <summary>A saved shop booster with the extras it has had.</summary>
    public sealed class PlayerStatsBoosterSave : TimerBoosterStateSave
    {
        public bool AdModifierBought { get; set; }
        public bool AdTimeBought { get; set; }
    }
}
