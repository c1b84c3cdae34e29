/*
 * Shows the current hourly income and estimates the wait for a price. Fill writes both labels once
 * from the services' values at that moment, so they do not follow later changes.
 */
namespace Loftwick.Game.Screens;

/// <summary>The income, and how long it needs to earn a price.</summary>
public sealed partial class NotEnoughCurrencyWindowViewMoney : InnerView<double>
{
    [Inject] private readonly IMoneyGeneratorService _moneyGenerateService = null!;
    [Inject] private readonly IMoneyService _moneyService = null!;
    private Label _currentGenerationText = null!;
    private Label _timeNeededText = null!;
    private Button _questButton = null!;
    private Button _offerButton = null!;

    public Button OkButton { get; private set; } = null!;

    public Button QuestButton => _questButton;

    public Button OfferButton => _offerButton;

    public override void Fill(double cost)
    {
        base.Fill(cost);
        _currentGenerationText.Text = _moneyGenerateService.IncomePerHour.Value.ToPerHourString();
        _timeNeededText.Text = LocalizationUtils.GetLocalizedString("ui.lowonmoney.body.estimate").F(GetTime(cost).ToQyrString());
    }

    /// <summary>The whole income cycles until the price can be paid; the longest span when that is never.</summary>
    public TimeSpan GetTime(double cost)
    {
        // The price is the full one, so the money at hand is taken off first.
        var missing = cost - _moneyService.Money.Current.Value;
        if (missing <= 0)
            return TimeSpan.Zero;

        var income = _moneyGenerateService.IncomePerInterval.Value;
        if (income <= 0)
            return TimeSpan.MaxValue;

        // Income arrives in whole cycles: 250 missing at 100 a cycle needs 3, which at 60 seconds
        // each makes 180 seconds.
        double cycles = MathF.Ceiling((float)missing / (float)income);
        var seconds = cycles * _moneyGenerateService.IncomeIntervalSeconds;
        // TimeSpan.FromSeconds throws beyond its range, so a huge wait becomes the longest span
        // instead.
        return seconds < TimeSpan.MaxValue.TotalSeconds ? TimeSpan.FromSeconds((long)seconds) : TimeSpan.MaxValue;
    }
}
