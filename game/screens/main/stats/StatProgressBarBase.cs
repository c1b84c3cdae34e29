/*
 * Keeps a ring in step with one player stat, which the subclass names in GetStat. Dial or BareRing
 * must have built the ring before OnStarted, which binds the player's version, the stat's value
 * and booster removal for a late-update reaction. That reaction calls SetFraction, where
 * subclasses add their face and texts.
 */
namespace Loftwick.Game.Screens;

/// <summary>A stat as a ring cut into its cohorts, with a second ring for the floor that boosters hold.</summary>
public abstract partial class StatProgressBarBase : ReactiveHubBehaviour
{
    /// <summary>
    /// About 4.9E-323, so in practice a floor above zero lights the booster disc and a floor of
    /// zero doesn't.
    /// </summary>
    private const double SmallestFloor = 10 * double.Epsilon;
    private const float MenuLingerSeconds = 0.1f;

    [Inject] protected readonly IPlayerService _playerService = null!;
    protected ToolTipAnimation? tooltipAnimation;

    [Inject] private readonly IBoosterService _boosterService = null!;
    private Node _boosterAnimation = null!;
    private RoundProgressBar _roundProgressBar = null!;
    private RoundProgressBar _roundProgressBarBonus = null!;

    protected abstract PlayerStat GetStat();

    protected virtual void SetFraction(float fraction, int cohorts, float minFraction)
    {
        _roundProgressBar.Fill(fraction, cohorts);
        _roundProgressBarBonus.Fill(minFraction, cohorts);
    }

    protected override void OnStarted()
    {
        // Dial creates the tooltip; a bare ring has none and skips this.
        tooltipAnimation?.Text = MainMenuParts.LockedHint();
        var stat = GetStat();
        LateUpdateBind(_playerService.Version);
        LateUpdateBind(stat.ValueProperty);
        LateUpdateBind(_boosterService.OnBoosterRemoved);
        LateUpdateReaction(() =>
        {
            _boosterAnimation.SetActive(stat.MinValue > SmallestFloor);
            SetFraction(stat.Fraction, stat.CohortCount, stat.MinFraction);
        });
    }

    protected string EfficiencyText() => "x" + NotationConverter.FormatNumber(GetStat().GetEfficiency(), 3, "0.#");

    protected void OpenBoosterShop(BoosterType type)
    {
        var data = new ViewData(new BoosterShopWindowViewData(type)) { InitiatedByPlayerInput = true };
        // The menu is removed only once the shop has really opened; a null result leaves the
        // player on the menu.
        if (_viewService.Show(ViewType.BoosterShopWindowView, data) is not null)
            _viewService.Remove(ViewType.MainMenuWindowView, MenuLingerSeconds);
    }
}
