/*
 * Supplies the happiness stat, pictures and reward to the shared boost button, which does the
 * rest.
 */
namespace Loftwick.Game.Screens;

/// <summary>The video offer that restores happiness.</summary>
public sealed class HappinessBoostOfferView : StatBoostOfferView
{
    protected override PlayerStat Stat => _playerService.HappinessStat;

    public static new HappinessBoostOfferView Template() =>
        Template(new HappinessBoostOfferView(), "ui/boost_happiness_").Named("HappinessBoost");

    protected override IReward CreateReward() => new HappinessFractionReward(_playerService);

    protected override void OnStarted()
    {
        // Has to come first, since the Fill inside it clears Collector and with it earlier
        // bindings.
        base.OnStarted();
        Bind(_playerService.Version, UpdateView);
    }
}
