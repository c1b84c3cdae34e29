/*
 * Builds the no-ads offer: a banner, a showcase, a card of benefits and the buy button.
 * StoreButton hands back its price label through the out parameter, and Setup writes the price
 * there and binds the purchase to the button.
 */
namespace Loftwick.Game.Screens;

public sealed partial class NoAdsOfferWindowView
{
    public static Node Template()
    {
        var view = new NoAdsOfferWindowView();
        return Ui.PopUp(
            view,
            view._closeButton = Ui.CloseButton(),
            Ui.Banner(Ui.Text("ui.noads.header", Theme.Title), Theme.Premium),
            Ui.Showcase("IAPOffers/offer_noads", 400, Theme.Premium.Face.WithAlpha(0.55f), raysSize: 560).Height(420),
            Ui.Card(Benefit("ui.noads.benefit.instant"), Benefit("ui.noads.benefit.everywhere"), Benefit("ui.noads.benefit.forever")),
            view._buyButton = Ui.StoreButton(Theme.Title, out view._offerPrice).Named("BuyNoAds").Size(520, 128));
    }

    private static Node Benefit(string key) => Ui.Ticked(Ui.Text(key, Theme.Body).Grow());
}
