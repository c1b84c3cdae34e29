/*
 * Ties the shared ring to the health stat and passes its fraction on to a face. OnStarted puts the
 * health skin on that face, so whichever template builds the view, here or in a subclass, must
 * have assigned it by then.
 */
namespace Loftwick.Game.Screens;

/// <summary>The health ring, around a figure whose mood follows it.</summary>
public class HealthViewProgressBar : StatProgressBarBase
{
    protected HappinessHealthAnimation _happinessHealthAnimation = null!;

    public static StatProgressBarBase RingTemplate()
    {
        var bar = new HealthViewProgressBar { _happinessHealthAnimation = HappinessHealthAnimation.Build(FaceSize) };
        return bar.BareRing(Theme.Health, bar._happinessHealthAnimation);
    }

    protected override PlayerStat GetStat() => _playerService.HealthStat;

    protected override void SetFraction(float fraction, int cohorts, float minFraction)
    {
        base.SetFraction(fraction, cohorts, minFraction);
        _happinessHealthAnimation.SetAnimByFraction(fraction);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        _happinessHealthAnimation.SetHealthSkin();
    }
}
