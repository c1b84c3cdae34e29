/*
 * Runs the shop window. The current tab lives in the shop service, and SetTab is the way a tap
 * changes it: the new tab is stored, then SetDirty has the late-update reactions redraw toggles
 * and towers from it. Only the current tower is active and filled. A tower also calls SetDirty at
 * the end of a purchase, so the same path shows the bought item.
 */
using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>The respect shop: one tower of items for each of attire, rides and houses.</summary>
public sealed partial class ShopView : TypedViewHub
{
    [Inject] private readonly IShopService _shopService = null!;
    [Inject] private readonly IMoneyService _moneyService = null!;
    private Button _closeButton = null!;
    private TopCommonView _topView = null!;
    private CanvasGroup _gridsCanvasGroup = null!;
    private ShopListFiller _clothGrids = null!;
    private ShopListFiller _rideGrids = null!;
    private ShopListFiller _houseGrids = null!;
    private ContentSwitchToggle _clothToggle = null!;
    private ContentSwitchToggle _rideToggle = null!;
    private ContentSwitchToggle _houseToggle = null!;
    private AlertView _clothAlertView = null!;
    private AlertView _rideAlertView = null!;
    private AlertView _houseAlertView = null!;
    private bool _firstTimeDone;

    public override ViewType Type => ViewType.ShopWindowView;

    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);
        BindClick(_closeButton, () => ChangeView(ViewType.MainMenuWindowView, initiatedByPlayerInput: true));
        // Hides the towers until FinalizeTabChange_Internal restores the alpha, which on a later
        // setup happens only after the blurred picture is ready.
        _gridsCanvasGroup.Alpha = 0;
        SetTab(_shopService.GetCurrentTab());
        Bind(_viewService.CurrentSetupOrOpenViewCell, current => _topView.IsCurrentlyVisible = current == Type);

        BindToggle(_clothToggle, RespectBoosterType.attire);
        BindToggle(_rideToggle, RespectBoosterType.ride);
        BindToggle(_houseToggle, RespectBoosterType.realestate);
        Bind(_moneyService.Money.Current, UpdateAlerts);
        LateUpdateReaction(() =>
        {
            UpdateGrid(_clothGrids, RespectBoosterType.attire);
            UpdateGrid(_rideGrids, RespectBoosterType.ride);
            UpdateGrid(_houseGrids, RespectBoosterType.realestate);
        });

        // With none stored, no tower matches and all three would stay hidden, so houses become the
        // starting tab.
        if (_shopService.GetCurrentTab() == RespectBoosterType.none)
            _shopService.SetCurrentTab(RespectBoosterType.realestate);
    }

    /// <summary>Every change but the first waits for a blurred picture of the old tab, which then covers the new one as it loads.</summary>
    public void SetTab(RespectBoosterType type)
    {
        // The first change has no old tab to blur, so it is applied at once.
        if (_firstTimeDone)
        {
            ScreenBlurController.instance.RequestUpdate(() =>
            {
                // A purchase may have begun meanwhile. Its sequence would end with its tower, and leave the shop locked.
                if (_interactableContent is not { Interactable: false })
                    FinalizeTabChange_Internal(type);
            });
            return;
        }

        _firstTimeDone = true;
        FinalizeTabChange_Internal(type);
    }

    private void FinalizeTabChange_Internal(RespectBoosterType type)
    {
        _gridsCanvasGroup.Alpha = 1;
        _shopService.SetCurrentTab(type);
        SetDirty();
    }

    private void BindToggle(ContentSwitchToggle toggle, RespectBoosterType type)
    {
        // Follows the stored tab and not the tap, so a change dropped in SetTab leaves the old tab
        // marked.
        LateUpdateReaction(() => toggle.Change(type == _shopService.GetCurrentTab()));
        BindClick(toggle.Toggle, () => SetTab(type));
    }

    private void UpdateGrid(ShopListFiller grid, RespectBoosterType type)
    {
        var isCurrent = type == _shopService.GetCurrentTab();
        // Activation comes before Fill, which starts routines that a hidden tower would stop. It
        // also lets OnEnable make the overlay opaque before Fill fades it once the pictures load.
        grid.Node.SetActive(isCurrent);
        if (isCurrent)
            grid.Fill(type, this);
    }

    private void UpdateAlerts()
    {
        // Runs on each change of the money balance, so the tab badges keep up with it.
        _clothAlertView.Check(AlertType.AttireTabAlert);
        _rideAlertView.Check(AlertType.RideTabAlert);
        _houseAlertView.Check(AlertType.HouseTabAlert);
    }
}
