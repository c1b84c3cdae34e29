/*
 * Lays out the post as a phone screen inside a dark bezel, with a close button beneath and the
 * currency counters above. All three kinds of content are built here, and Setup later keeps only
 * the one that matches the purchase. StatusLine, Author and Reactions each return a piece of the
 * screen and, on the way, assign the fields that Setup and the count-up write to, so they must run
 * before the view is used.
 */
namespace Loftwick.Game.Screens;

public sealed partial class InstagramWindowView
{
    private const float PhoneWidth = 900;
    private const float Bezel = 16;

    public static Node Template()
    {
        var view = new InstagramWindowView { _girlFace = Ui.Sprite("ui/face_girl"), _guyFace = Ui.Sprite("ui/face_boy") };
        var screen = Ui.Panel(Theme.Card, 56).AsColumn().Pad(new Padding(34, 18, 34, 30)).Gap(18).With(
            view.StatusLine(),
            view.Author(),
            view._clothes = InstagramBoosterTypeContent.Template("ui.post.attire.caption.", "ui.post.attire.reply", showsPurchase: false),
            view._house = InstagramBoosterTypeContent.Template("ui.post.house.caption.", "ui.post.house.reply", showsPurchase: true),
            view._car = InstagramBoosterTypeContent.Template("ui.post.ride.caption.", "ui.post.ride.reply", showsPurchase: true),
            view.Reactions());
        var phone = Ui.Column(
            Ui.Panel(Theme.Well, 72).Named("Phone").AsColumn().Pad(Bezel).With(screen),
            view._closeButton = Ui.Button(Theme.Confirm, "ui.post.close").Named("Close").Width(520));

        // The bar is here for the respect to fly to. Its button would lead away from a shop that is waiting for this window.
        var counters = TopCommonView.Template().Group();
        counters.Interactable = false;
        // Moved down by half the top bar, which centres the phone in the space that the bar leaves
        // free.
        return Ui.PopUpOf(view, phone.Gap(32).Width(PhoneWidth).CenterAt(Anchor.Center, down: Theme.TopBarHeight / 2), counters);
    }

    private Node StatusLine() => Ui.Row(
        _time = Ui.Label(Theme.Small).Grow(),
        Ui.Disc(Theme.Well, 32).CenterAt(Anchor.Center),
        Ui.Picture("ui/phone_status").Size(120, 36)).Pad(18, 0).Height(48);

    private Node Author() => Ui.Row(
        Ui.Disc(Theme.Respect, 112, Ui.Disc(Theme.White, 102, _characterFace = Ui.Picture().Size(94))),
        Ui.Column(_userName = Ui.Label(Theme.ButtonText).Tint(Theme.Ink), Ui.Text("ui.post.mood", Theme.Caption)).Gap(0).Grow());

    private RoundedGraphic Reactions()
    {
        // Kept as a node because the flying respect starts from this icon.
        _respectSpawnTarget = Ui.Icon("respect", 80).Node;
        _respectEarned = Ui.Label(Theme.Title).Tint(Theme.Respect.Edge);
        // The plus is a label of its own, so the count-up rewrites only the number.
        return Ui.Panel(Theme.Respect.Pale, 32).Height(108).AsRow().Gap(16).Along(Align.Center).With(
            _respectSpawnTarget,
            Ui.Row(Ui.Label(Theme.Title, "+").Tint(Theme.Respect.Edge), _respectEarned).Gap(0),
            Ui.Text("ui.shop.respect", Theme.Heading).Tint(Theme.Respect.Edge));
    }
}
