using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>The shop of premium boosters, packs of premium money and store offers, each on a tab of its own.</summary>
public sealed partial class PremiumShopWindowView : TypedViewHub
{
    [Inject] private readonly ILifeCycleService _lifeCycleService = null!;
    [Inject] private readonly IPremiumShopService _premiumShopService = null!;
    private Button _closeButton = null!;
    private CanvasGroup _gridsCanvasGroup = null!;
    private StuffShopContentView _stuffShopContentView = null!;
    private IapShopContentView _iapShopContentView = null!;
    private DiscountShopContentView _discountShopContentView = null!;
    private ToggleReactiveBase _stuffTab = null!;
    private ToggleReactiveBase _iapTab = null!;
    private ToggleReactiveBase _discountTab = null!;
    private AlertView _offerAlert = null!;
    private PremiumShopWindowViewTab currentTab;

    public override ViewType Type => ViewType.PremiumShopWindowView;

    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);
        _gridsCanvasGroup.Alpha = 0;
        BindClick(_closeButton, Close);
        BindTabs(_stuffTab, _stuffShopContentView, PremiumShopWindowViewTab.Stuff);
        BindTabs(_iapTab, _iapShopContentView, PremiumShopWindowViewTab.IAP);
        BindTabs(_discountTab, _discountShopContentView, PremiumShopWindowViewTab.Discount);
        Bind(_lifeCycleService.SecondTick, () => _offerAlert.Check(AlertType.OfferTabAlert));
        SetTab(_premiumShopService.CurrentTab);
    }

    /// <summary>Switches once the screen has been captured, so that the new page can appear out of the blurred old one.</summary>
    public void SetTab(PremiumShopWindowViewTab type)
    {
        if (type == currentTab)
            return;

        ScreenBlurController.instance.RequestUpdate(() =>
        {
            // A capture may be rendered after the window has gone.
            if (IsDestroyed)
                return;

            _gridsCanvasGroup.Alpha = 1;
            currentTab = type;
            SetDirty();
        });
    }

    private void BindTabs(ToggleReactiveBase toggle, InnerView<Void> content, PremiumShopWindowViewTab type)
    {
        BindClick(toggle.Toggle, () => SetTab(type));
        LateUpdateReaction(() =>
        {
            if (currentTab == type)
                content.Fill(new Void());
            else
                content.Hide();

            toggle.Change(currentTab == type);
        });
    }

    private void Close()
    {
        // Before the first capture there is no tab, and storing that would open the shop blank from then on.
        if (currentTab != PremiumShopWindowViewTab.Unselected)
            _premiumShopService.CurrentTab = currentTab;

        ChangeView(ViewType.MainMenuWindowView, true);
    }
}
