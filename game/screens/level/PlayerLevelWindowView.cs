/*
 * Runs the player level window: it dresses the character, wires the tabs and swaps the two pages.
 * A tab that turns on stores its page in currentTab and marks the view dirty. Redraw then compares
 * that with _tabGate and, on a change, has OnTabChanged fill one page and hide the other.
 */
using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>The character beside one of two pages: the way to the next level, or the totals of a career.</summary>
public sealed partial class PlayerLevelWindowView : TypedViewHub
{
    private const float CharacterScale = 0.85f;

    [Inject] private readonly IShopService _shopService = null!;
    [Inject] private readonly IPlayerService _playerService = null!;
    /// <summary>
    /// Holds the tab drawn last, and no value at all until the first redraw.
    /// </summary>
    private readonly Gate.Integer _tabGate = new();
    private Button _closeButton = null!;
    private CharacterControllerView _controller = null!;
    private BlurTransitionSimple _blurTransitionSimple = null!;
    private PlayerLevelUpgradeView _playerLevelUpgradeView = null!;
    private PlayerLevelStatisticView _playerLevelStatisticView = null!;
    private ContentSwitchToggle _upgradeTab = null!;
    private ContentSwitchToggle _statisticTab = null!;
    private PlayerLevelWindowViewTab currentTab;

    public override ViewType Type => ViewType.PlayerLevelWindowView;

    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);
        // With no attire equipped the character gets tier 0.
        var attire = _shopService.GetEquippedBooster(RespectBoosterType.attire)?.RBTier ?? 0;
        var mood = QyrUtils.GetHappinessType(_playerService.HappinessStat.Fraction);
        _controller.Fill(new CharacterControllerData(new CharacterViewData(attire, mood), CharacterScale));

        // Must be set before the first Redraw, which opens the page named here.
        currentTab = PlayerLevelWindowViewTab.Upgrade;
        BindClick(_closeButton, () => ChangeView(ViewType.MainMenuWindowView, initiatedByPlayerInput: true));
        BindTab(_upgradeTab, PlayerLevelWindowViewTab.Upgrade);
        BindTab(_statisticTab, PlayerLevelWindowViewTab.Statistic);
        LateUpdateReaction(Redraw);
    }

    public void OnTabChanged()
    {
        var tab = currentTab;
        _upgradeTab.Change(tab == PlayerLevelWindowViewTab.Upgrade);
        _statisticTab.Change(tab == PlayerLevelWindowViewTab.Statistic);

        InnerView<Void> shown = _playerLevelUpgradeView, hidden = _playerLevelStatisticView;
        if (tab == PlayerLevelWindowViewTab.Statistic)
            (shown, hidden) = (hidden, shown);

        shown.Fill(new Void());
        hidden.Hide();
    }

    /// <summary>
    /// Switching tabs turns one toggle on and the other off. Only the one that turns on is heard,
    /// so the tab left behind cannot overwrite currentTab.
    /// </summary>
    private void BindTab(ToggleReactiveBase toggle, PlayerLevelWindowViewTab tab) => Listen(toggle.OnValueChanged.Where(isOn => isOn), () =>
    {
        currentTab = tab;
        SetDirty();
    });

    private void Redraw()
    {
        // Read before TryChange, which gives the gate its value. The first draw swaps at once, as
        // no page is showing yet. A later move from Upgrade to Statistic turns 0 into 1 and swaps
        // behind the blur, and a redraw with 1 again stops at the gate.
        var isFirst = !_tabGate.ValueIsDefined;
        if (!_tabGate.TryChange((int)currentTab))
            return;

        if (isFirst)
            OnTabChanged();
        else
            _blurTransitionSimple.ObscureAction(OnTabChanged);
    }
}
