namespace Loftwick.Game.Screens;

/// <summary>The happiness ring, around a figure whose mood follows it.</summary>
public class HappinessViewProgressBar : StatProgressBarBase
{
    protected HappinessHealthAnimation _happinessHealthAnimation = null!;

    protected override PlayerStat GetStat() => _playerService.HappinessStat;

    protected override void SetFraction(float fraction, int cohorts, float minFraction)
    {
        base.SetFraction(fraction, cohorts, minFraction);
        _happinessHealthAnimation.SetAnimByFraction(fraction);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        _happinessHealthAnimation.SetHappinessSkin();
    }
}
