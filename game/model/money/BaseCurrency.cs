/*
 * Keeps a balance in a reactive property and announces earnings on a separate stream, which goals
 * such as MoneyQuest count. Only Add feeds that stream; Spent and Set move the balance alone.
 */
using Newtonsoft.Json;

namespace Loftwick.Game.Model;

/// <summary>A currency, saved as its balance.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BaseCurrency(double value) : ICurrency
{
    private readonly Subject<double> _onMoneyAdded = new();

    [JsonConstructor]
    public BaseCurrency()
        : this(0)
    {
    }

    public ReactiveProperty<double> Current { get; } = new(value);
    public Observable<double> OnMoneyAdded => _onMoneyAdded;

    /// <summary>
    /// Loading writes through this setter, so a restored balance reaches Current without counting
    /// as earned.
    /// </summary>
    [JsonProperty("_current"), SavedRange]
    private double Balance
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    public void Add(double value)
    {
        if (value > 0)
        {
            // The balance moves first, so a subscriber to the earning already reads the new total.
            Balance += value;
            _onMoneyAdded.OnNext(value);
        }
        else
        {
            Log.Error($"BaseCurrency Add value is negative or 0 {value} (OK in Tutor)");
        }
    }

    public void Spent(double value)
    {
        // Overspending is clamped: spending 80 from 50 leaves 0.
        if (value > 0)
            Balance = Math.Max(0, Balance - value);
        else
            Log.Error($"BaseCurrency Spent value is negative or 0 {value}");
    }

    public void Set(double value) => Balance = value;

    public bool IsEnough(double value) => value <= Balance;
}
