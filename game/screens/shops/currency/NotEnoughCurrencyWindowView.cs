/*
 * Explains a refused price and offers ways to get more. Setup shows the part for the currency in
 * question and binds the buttons of both parts, whichever is visible. OK just closes; the
 * shortcuts go through LeaveFor, which first removes this window and then, in the callback,
 * redirects the one below.
 */
using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>Tells the player that a price cannot be paid, and where more comes from.</summary>
public sealed partial class NotEnoughCurrencyWindowView : TypedView
{
    [Inject] private readonly IPremiumShopService _premiumShopService = null!;
    private NotEnoughCurrencyWindowViewMoney _viewMoney = null!;
    private NotEnoughCurrencyWindowViewPremium _viewPremium = null!;

    public override ViewType Type => ViewType.NotEnoughCurrencyWindowView;

    public override IEnumerator Setup(ViewData data)
    {
        yield return base.Setup(data);
        // Holds back delayed views while this pop-up is up, under a token that this view creates.
        _viewService.AddDelayToken(CreateDelayToken("Not Enough Cash Popup"));
        if (data is NotEnoughCurrencyWindowViewData price)
            ShowPart(price);

        BindClick(_viewMoney.OkButton, CloseView);
        BindClick(_viewPremium.OkButton, CloseView);
        BindClick(_viewMoney.QuestButton, () => LeaveFor(ViewType.QuestWindowView));
        BindClick(_viewPremium.QuestButton, () => LeaveFor(ViewType.QuestWindowView));
        BindClick(_viewMoney.OfferButton, () => LeaveFor(PremiumShopWindowViewTab.Discount));
        BindClick(_viewPremium.OfferButton, () => LeaveFor(PremiumShopWindowViewTab.Discount));
        BindClick(_viewPremium.ShopButton, () => LeaveFor(PremiumShopWindowViewTab.IAP));
    }

    public void CloseView() => _viewService.Remove(Type);

    private void ShowPart(NotEnoughCurrencyWindowViewData price)
    {
        // Anything other than Money falls to the premium part.
        if (price.CurrencyType == CurrencyType.Money)
        {
            _viewMoney.Fill(price.Count);
            _viewPremium.Hide();
        }
        else
        {
            _viewPremium.Fill(price.Count);
            _viewMoney.Hide();
        }
    }

    private void LeaveFor(PremiumShopWindowViewTab tab)
    {
        // Must be stored before leaving, because the shop reads it in its Setup, and the callback
        // below reads it for a shop that is already open.
        _premiumShopService.CurrentTab = tab;
        LeaveFor(ViewType.PremiumShopWindowView);
    }

    /// <summary>The window below makes way too, since the new one returns to the main menu.</summary>
    private void LeaveFor(ViewType window) => _viewService.Remove(Type, 0, _ =>
    {
        // Looked up only after the removal, so that the cell names the window beneath and not this
        // one.
        var below = _viewService.FindView<TypedView>(_viewService.CurrentOpenViewCell.CurrentValue);
        // A premium shop already open below only switches its tab instead of being opened again.
        if (below is PremiumShopWindowView shop && window == shop.Type)
            shop.SetTab(_premiumShopService.CurrentTab);
        else if (!_viewService.IsShowProcess)
            below?.ChangeView(window, initiatedByPlayerInput: true);
    });
}
