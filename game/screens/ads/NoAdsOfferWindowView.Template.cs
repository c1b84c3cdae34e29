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
            Ui.Stack(
                Ui.Icon("ui/rays", 560).Tint(Theme.Premium.Face.WithAlpha(0.55f)).CenterAt(Anchor.Center),
                Ui.Icon("IAPOffers/offer_noads", 400).CenterAt(Anchor.Center).Attach(new Bobbing { Reach = 10 })).Height(420),
            Ui.Card(Benefit("ui.noads.benefit.instant"), Benefit("ui.noads.benefit.everywhere"), Benefit("ui.noads.benefit.forever")),
            view._buyButton = Ui.Button(Theme.Confirm, view._offerPrice = Ui.Label(Theme.Title).Centered()).Named("BuyNoAds").Size(520, 128));
    }

    private static Node Benefit(string key) => Ui.Row(Ui.Icon("success", 56), Ui.Text(key, Theme.Body).Grow());
}
