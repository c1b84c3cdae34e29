/*
 * Ties the shared ring to the happiness stat and lets a face follow the same fraction. The face
 * has to exist before OnStarted dresses it, so RingTemplate sets it at construction, and a
 * subclass with a template of its own must set it there too.
 */
namespace Loftwick.Game.Screens;

/// <summary>The happiness ring, around a figure whose mood follows it.</summary>
public class HappinessViewProgressBar : StatProgressBarBase
{
    protected HappinessHealthAnimation _happinessHealthAnimation = null!;

    public static StatProgressBarBase RingTemplate()
    {
        var bar = new HappinessViewProgressBar { _happinessHealthAnimation = HappinessHealthAnimation.Build(FaceSize) };
        return bar.BareRing(Theme.Money, bar._happinessHealthAnimation);
    }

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
