/*
 * Adds two texts and a tap to the happiness ring. Template builds the parts through Dial, which
 * also sets the ring and tooltip fields of the base class, so it must be called on the same view
 * that is then attached to the holder. Later refreshes arrive through SetFraction, which renews
 * the rate, and a late-update reaction, which renews the multiplier.
 */
namespace Loftwick.Game.Screens;

/// <summary>Happiness on the main menu: its ring, its rate, what it does to the income, and the way to its boosters.</summary>
public sealed class HappinessView : HappinessViewProgressBar
{
    [Inject] private readonly IAnalyticService _analyticService = null!;

    public Button AnimatedButton { get; private set; } = null!;
    public Label DeclineRateText { get; private set; } = null!;
    public Label ValueText { get; private set; } = null!;

    public static HappinessView Template()
    {
        var view = new HappinessView();
        view.AnimatedButton = view.Dial(
            Theme.Money,
            view._happinessHealthAnimation = HappinessHealthAnimation.Build(FaceSize),
            view.DeclineRateText = Ui.Label(Theme.Small),
            view.ValueText = Ui.Label(Theme.Small),
            Align.End);
        return Holding(view, view.AnimatedButton.Named("Happiness"));
    }

    protected override void SetFraction(float fraction, int cohorts, float minFraction)
    {
        base.SetFraction(fraction, cohorts, minFraction);
        DeclineRateText.Text = _playerService.GetHappinessRateString(withTimeText: true, withIcon: true, level: -1);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // This names no source of its own, so base.OnStarted, which binds them, comes first.
        LateUpdateReaction(() => ValueText.Text = EfficiencyText());
        BindClick(AnimatedButton, OnTap);
    }

    private void OnTap()
    {
        // While the stat is locked, a tap is logged as blocked and replays the hint.
        if (GetStat().ViewEnabled.Value)
        {
            OpenBoosterShop(BoosterType.Happiness);
            return;
        }

        _analyticService.LogBlockedButtonPressed("Happiness");
        tooltipAnimation?.PlayTooltipAnimation(canPlayAgain: true);
    }
}
