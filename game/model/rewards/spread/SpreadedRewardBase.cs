using Newtonsoft.Json;

namespace Loftwick.Game.Model;

/// <summary>A reward of a random share of one of the player's balances, drawn when the reward is created.</summary>
public abstract class SpreadedRewardBase(string icon, bool wholeAmounts) : IReward
{
    [Inject] private readonly IIAPService iapService = null!;
    protected double amountToGive;
    private string _infoName = "";

    public IRewardInfo Info => new RewardInfoBase(_infoName, GetIcon(), 0);

    public void Initialize(object? data)
    {
        var settings = JsonConvert.DeserializeObject<SpreadData>(TableValue.Text(data))
            ?? throw new ArgumentException($"{GetType().Name} needs a {nameof(SpreadData)}", nameof(data));

        var share = GetBalance() * settings.BalancePercent / 100;
        var spread = settings.Spread / 100;
        var low = share - share * spread;
        var high = share + share * spread;

        amountToGive = Math.Max(GetSpread(share, spread), settings.Minimum);
        _infoName = low < settings.Minimum
            ? QyrUtils.ToShortQyrString(amountToGive)
            : $"{GetRewardAmountFormatted(low)}-{GetRewardAmountFormatted(high)}";
    }

    public abstract void Apply();

    protected abstract double GetBalance();

    private double GetSpread(double valueScaled, double spreadFraction)
    {
        var amount = Extensions.Spreaded(valueScaled, spreadFraction);
        return wholeAmounts ? Math.Round(amount) : amount;
    }

    private string GetRewardAmountFormatted(double amount) => NotationConverter.FormatNumber(amount, 4, wholeAmounts ? "0" : "0.#");

    private string GetIcon() => iapService.IsBought(iapService.NoAdsOfferId) ? icon + "_noads" : icon;

    /// <summary>The table value: the share of the balance and the spread around it, both in percent, and the least to give.</summary>
    public sealed class SpreadData
    {
        public double BalancePercent { get; set; }
        public double Spread { get; set; }
        public double Minimum { get; set; }
    }
}
