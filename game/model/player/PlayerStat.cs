namespace Loftwick.Game.Model;

/// <summary>Health or happiness: a value held between a floor and the level's maximum.</summary>
public sealed partial class PlayerStat(PlayerService playerService, CohortType cohortType, Cohort cohort)
{
    private readonly PlayerService _playerService = playerService;
    private readonly Cohort _cohort = cohort;
    private readonly Subject<double> _onAdded = new();
    private float _minFraction;

    public CohortType CohortType { get; } = cohortType;

    /// <summary>Every gain as it was asked for, before the maximum cuts it.</summary>
    public Observable<double> OnAdded => _onAdded;

    public ReactiveProperty<bool> ViewEnabled { get; } = new();

    public int CohortCount => _cohort.Count;

    /// <summary>The value. Writing it here skips the clamp of <see cref="Value"/>.</summary>
    public ReactiveProperty<double> ValueProperty { get; } = new();

    public double Value
    {
        get => ValueProperty.Value;
        set
        {
            ValueProperty.Value = Clamp(value);
            _playerService.SetDirty();
        }
    }

    public double MinValue => GetMaxValue() * _minFraction;

    /// <summary>The floor, as a fraction of the maximum. Raising it lifts the value at once.</summary>
    public float MinFraction
    {
        get => _minFraction;
        set
        {
            _minFraction = value;
            Value = ValueProperty.Value;
        }
    }

    public float Fraction
    {
        get => (float)(Value / GetMaxValue());
        set
        {
            if (value > Fraction)
                _onAdded.OnNext(GetMaxValue() * (value - Fraction));
            Value = GetMaxValue() * value;
        }
    }

    public double GetMaxValue() => _playerService.GetMaxValue(CohortType);

    public double GetEfficiency() => _cohort.GetEfficiencyFrom(Fraction);

    public double GetStatEfficiency(double fraction) => _cohort.GetEfficiencyFrom(fraction);

    public float GetNextFraction() => _cohort.GetNextFractionFrom(Fraction);

    public float GetNextFractionFrom(double fraction) => _cohort.GetNextFractionFrom(fraction);

    /// <summary>What a decline would leave of a value. Changes nothing.</summary>
    public double GetNewValue(double currentValue, double delta) => Clamp(currentValue - delta);

    /// <summary>A positive delta is a decline, a negative one a gain.</summary>
    public void ApplyChange(double delta)
    {
        var amount = Math.Abs((float)delta);
        if (delta < 0)
            Add(amount);
        else
            Subtract(amount);
    }

    public void Add(double amount)
    {
        Value += Math.Max(amount, 0);
        _onAdded.OnNext(amount);
        _playerService.SetDirty();
    }

    public void Subtract(double amount)
    {
        if (_playerService.DeclineEnabled(CohortType))
            Value -= amount;
    }

    public string ToStringWithSlash() => $"{QyrUtils.ToShortQyrString(Value)}/{QyrUtils.ToShortQyrString(GetMaxValue())}";

    // Floors stack, so the floor can pass the maximum, which Math.Clamp would refuse.
    private double Clamp(double value)
    {
        var max = GetMaxValue();
        return Math.Min(Math.Max(value, max * _minFraction), max);
    }
}
