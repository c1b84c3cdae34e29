/*
 * Builds the offer window with the artwork of three offers, a card of rewards, the time left and
 * the buy button. The artwork blocks start hidden in one column, and Setup later reveals the one
 * whose key matches the product.
 */
namespace Loftwick.Game.Screens;

public sealed partial class PremiumOfferView
{
    public static Node Template()
    {
        var view = new PremiumOfferView();
        // These keys must equal the product prototype ids, since a product without a matching key
        // leaves the artwork area empty.
        view._contents["iap.offer.7"] = Content("offer_starter", "iap_7.name", "ui.offer.starter.pitch", Theme.Respect);
        view._contents["iap.offer.13"] = Content("offer_promotion", "iap_13.name", "ui.offer.promotion.pitch", Theme.Premium);
        view._contents["iap.offer.14"] = Content("offer_tycoon", "iap_14.name", "ui.offer.tycoon.pitch", Theme.Money);

        var rewards = Ui.Card(view._crystals = PremiumOfferCrystalsReward.Template().Hidden());
        // The filler puts its lines into the same card that already holds the currency block,
        // which is why ShowRewards moves that block to the end afterwards.
        view._listFiller = rewards.Attach(new PremiumOfferListFiller { content = rewards.Node, prefabs = { PremiumOfferListElement.Template() } });
        return Ui.PopUp(view, view._closeButton = Ui.CloseButton(),
            Ui.Column([.. view._contents.Values]),
            rewards,
            Ui.Row(
                Ui.Icon("ui/stopwatch", 88),
                view._timeLeft = Ui.Label(Theme.Heading).Tint(Theme.Health.Edge).Grow(),
                view._purchaseButton = Ui.StoreButton(Theme.Title, out view._price).Named("BuyOffer").Size(420, 132)));
    }

    private static Node Content(string picture, string nameKey, string pitchKey, Swatch swatch) =>
        Ui.Column(
            Ui.Banner(Ui.Text(nameKey, Theme.Title), swatch),
            Ui.Showcase("IAPOffers/" + picture, 440, swatch, raysSize: 640).Height(480),
            Ui.Text(pitchKey, Theme.Body).Centered()).Named(picture).Hidden();
}
