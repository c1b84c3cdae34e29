namespace Loftwick.Game.Model;

/// <summary>A balance that can be earned, spent and watched.</summary>
public interface ICurrency
{
    ReactiveProperty<double> Current { get; }

    /// <summary>Every amount earned. <see cref="Set"/> does not count as earning.</summary>
    Observable<double> OnMoneyAdded { get; }

    /// <summary>Earns an amount, which must be above zero.</summary>
    void Add(double value);

    /// <summary>Spends an amount, which must be above zero. The balance stops at zero.</summary>
    void Spent(double value);

    void Set(double value);

    bool IsEnough(double value);
}
