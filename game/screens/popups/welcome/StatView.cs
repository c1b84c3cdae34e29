/*
 * Shows one stat's change over an absence and raises the stat when its bonus is claimed. Fill
 * stores the data and FillInfo draws the texts from it; a granted bonus writes stat.Fraction and
 * runs FillInfo again, so the line shows the new value. The owning window also calls SetMultiplier
 * when the stat changes, which needs Fill to have run, because icon and colour come from the
 * stored data.
 */
using static Loftwick.Game.Screens.WelcomeParts;

namespace Loftwick.Game.Screens;

/// <summary>What an absence did to one stat, with a bonus that lifts it to just below the top of its next band.</summary>
public sealed partial class StatView : InnerView<StatData>
{
    /// <summary>
    /// How far below the next fraction a bonus stops: if the next one is 0.6, the target is 0.59.
    /// </summary>
    private const float BandMargin = 0.01f;
    private const double HighestTarget = 0.99;

    [Inject] private readonly IIAPService _iapService = null!;
    [Inject] private readonly IAnalyticService _analyticService = null!;
    [Inject] private readonly IAdService _adService = null!;
    private Label _statChanged = null!;
    private Label _currentPercent = null!;
    private Label _currentStatMultiplier = null!;
    private Label _statButtonPercent = null!;
    private Color _declineColor;
    private Color _raiseColor;
    private Image _buttonIcon = null!;
    private Sprite _watchedIcon = null!;
    private Button _statButton = null!;
    private string _spriteName = "";
    private StatProgressBarBase _fill = null!;
    private double _targetStatFraction;
    private double _fractionDelta;
    private StatData _data = null!;

    public Button StatButton => _statButton;

    public StatProgressBarBase StatFill => _fill;

    public Image ButtonIcon => _buttonIcon;

    /// <summary>
    /// statDelta counts a loss, so -20 is a rise. Zero counts as not risen and gets the minus sign
    /// and the decline colour.
    /// </summary>
    private bool HasRisen => _data.statDelta < 0;

    private Color ChangeColor => HasRisen ? _raiseColor : _declineColor;

    public override void Fill(StatData data)
    {
        Trace($"Fill for {data.ContentType} started");
        // Drops the earlier click binding; without this a second Fill would leave two handlers,
        // and one tap would claim twice.
        Collector.Clear();
        base.Fill(data);
        FillInfo(data);
        BindClick(_statButton, () => OnButtonPressed(data.ContentType));
        Trace($"Fill for {data.ContentType} finished");
    }

    public void SetMultiplier(double multiplier)
    {
        var icon = HasRisen ? _data.iconUp : _data.iconDown;
        _currentStatMultiplier.Text = $"<sprite name={icon}> " + ("x" + multiplier.ToShortQyrString()).Colored(ChangeColor);
        Trace($"Multiplier for stat {_data.stat.CohortType} set with {multiplier}");
    }

    /// <summary>
    /// Halves go to the even neighbour: 0.125 gives 12%, 0.375 gives 38%.
    /// </summary>
    private static string Percent(double fraction) => $"{(int)MathF.Round((float)fraction * 100, MidpointRounding.ToEven)}%";

    private void FillInfo(StatData data)
    {
        Trace($"FillInfo for {data.ContentType} started");
        _data = data;
        ShowChange();
        _currentPercent.Text = Percent(data.stat.Fraction);
        SetMultiplier(data.stat.GetEfficiency());
        ShowBonus();
        Trace($"FillInfo for {data.ContentType} finished");
    }

    /// <summary>
    /// The sign is written apart from the amount, hence Math.Abs. A statDelta of -20 with a maximum
    /// of 200 shows a plus sign, the amount 20 and a share of 10%.
    /// </summary>
    private void ShowChange()
    {
        var sign = HasRisen ? "+" : "-";
        var icon = $"<sprite name={_data.iconTotal}>";
        double change = Math.Abs((float)_data.statDelta);
        var max = _data.stat.GetMaxValue();
        var amount = $"{sign} {icon} {change.ToShortQyrString()}".Colored(ChangeColor);
        var share = $"{sign} {Percent(change / max)}".Colored(ChangeColor);
        _statChanged.Text = $"{amount} / {icon} {max.ToShortQyrString()} ({share})";
    }

    private void ShowBonus()
    {
        var stat = _data.stat;
        var next = stat.GetNextFraction();
        Trace($"NextFraction for {stat.CohortType} is {next}");
        _targetStatFraction = next - BandMargin;
        // Clamped at zero, since a stat at 0.595 with the next fraction at 0.6 is already past its
        // target of 0.59.
        _fractionDelta = Math.Max(_targetStatFraction - stat.Fraction, 0);
        _statButtonPercent.Text = $"+ <sprite name={_spriteName}> {Percent(_fractionDelta)}";
        // Above about 0.98 less than one margin is left to 0.99, so the button is shown as taken:
        // 0.97 leaves it live, 0.985 does not.
        if (HighestTarget - stat.Fraction >= BandMargin)
            return;

        ShowTaken(_statButton, _buttonIcon, _watchedIcon);
        _statButtonPercent.Text = _statButtonPercent.Text.Colored(_declineColor);
    }

    private void OnButtonPressed(string placement)
    {
        Trace($"OnButtonPressed for {placement} started");
        Trace(_iapService.OwnsNoAds() ? "Giving reward for free" : "Showing video");
        new AdBonus(_iapService, _adService, _analyticService).Claim(placement, _ => GiveReward());
        Trace($"OnButtonPressed for {placement} finished");
    }

    private void GiveReward()
    {
        // The reward can arrive after the view is gone; the stat is then left as it is.
        if (IsDestroyed)
            return;

        Trace($"GiveReward for {_data.ContentType} started");
        _data.stat.Fraction = _data.stat.GetNextFraction() - BandMargin;
        FillInfo(_data);
        Trace($"GiveReward for {_data.ContentType} finished");
    }
}
