/*
 * Adds two texts and a tap to the health ring. Template creates the face and labels, and Dial
 * arranges them and sets the inherited ring and tooltip fields. The rate is rewritten with each
 * SetFraction, while the multiplier has its own binding to the health value. A tap leads to the
 * health boosters if the stat is enabled, otherwise to the hint and a log entry.
 */
namespace Loftwick.Game.Screens;

/// <summary>Health on the main menu: its ring, its rate, how fast it makes happiness fall, and the way to its boosters.</summary>
public sealed class HealthView : HealthViewProgressBar
{
    [Inject] private readonly IAnalyticService _analyticService = null!;
    private Button _animatedButton = null!;
    private Label _healthRateText = null!;
    private Label _happinessBonusText = null!;

    public static HealthView Template()
    {
        var view = new HealthView();
        view._animatedButton = view.Dial(
            Theme.Health,
            view._happinessHealthAnimation = HappinessHealthAnimation.Build(FaceSize),
            view._healthRateText = Ui.Label(Theme.Small),
            view._happinessBonusText = Ui.Label(Theme.Small),
            Align.Start);
        // The tutorial id sits on the button and not on its holder, because the button is the part
        // that gets lifted out.
        view._animatedButton.Named("Health").Attach(new TutorialTarget { TutorialId = "mainMenu.healthButton" });
        return Holding(view, view._animatedButton);
    }

    protected override void SetFraction(float fraction, int cohorts, float minFraction)
    {
        base.SetFraction(fraction, cohorts, minFraction);
        _healthRateText.Text = _playerService.GetStatRateString(CohortType.health, withTimeText: true, withIcon: true);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Bind(GetStat().ValueProperty, () => _happinessBonusText.Text = EfficiencyText());
        BindClick(_animatedButton, OnTap);
    }

    private void OnTap()
    {
        if (GetStat().ViewEnabled.Value)
        {
            OpenBoosterShop(BoosterType.Health);
            return;
        }

        tooltipAnimation?.PlayTooltipAnimation(canPlayAgain: true);
        _analyticService.LogBlockedButtonPressed("Health");
    }
}
