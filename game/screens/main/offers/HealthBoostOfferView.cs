/*
 * Supplies the health stat, pictures such as "ui/boost_health_49" and the reward to the shared
 * boost button.
 */
namespace Loftwick.Game.Screens;

/// <summary>The video offer that restores health.</summary>
public sealed class HealthBoostOfferView : StatBoostOfferView
{
    protected override PlayerStat Stat => _playerService.HealthStat;

    public static new HealthBoostOfferView Template() => Template(new HealthBoostOfferView(), "ui/boost_health_").Named("HealthBoost");

    protected override IReward CreateReward() => new HealthFractionReward(_playerService);

    protected override void OnStarted()
    {
        // The base fills the view, which clears Collector, so bind afterwards.
        base.OnStarted();
        Bind(Stat.ValueProperty, UpdateView);
    }
}
