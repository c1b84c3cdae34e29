/*
 * Builds the main menu and stores its parts in the fields and properties that the other half of
 * the class fills and binds. The constants place everything from the edges of the screen: the
 * header row beside the job card, the stats, then the two rails of tiles, with the goal card and
 * the navigation bar at the bottom. Children are listed from back to front, so the background
 * comes first and the top bar last.
 */
namespace Loftwick.Game.Screens;

public sealed partial class MainMenuWindowView
{
    /// <summary>
    /// Works out as the top bar's height plus the gap of 28 below it, which is the top edge of the
    /// job card. The level ring is as wide as the card is high and is centred half that size
    /// further in, so its top lines up with the card's.
    /// </summary>
    private const float HeaderY = TopCommonView.HeightWithWork - WorkView.CardHeight;
    /// <summary>
    /// The room on each side of the job card: the screen margin, a square as wide as the card is
    /// high, and a gap. The level ring fills that square on the left and the settings button sits
    /// within it on the right, so a change here moves the card against both.
    /// </summary>
    private const float WorkMargin = Theme.Margin + WorkView.CardHeight + Theme.Gap;
    private const float StatsY = 332;
    private const float RailsY = 524;
    private const float NavigationHeight = 224;

    // Far enough above the bar that a tutorial's finger pointing down at one of its buttons stays clear of the goal's text.
    private const float GoalY = NavigationHeight + 48;

    /// <summary>
    /// Shared by the buttons and the slots around them, which must agree for the row to stay evenly
    /// spaced.
    /// </summary>
    private static readonly Vector2 NavigationButtonSize = new(237, 172);

    public static Node Template()
    {
        var view = new MainMenuWindowView();
        view.RemoveAdButton = MainMenuParts.Tile(Theme.Disabled, Ui.Picture("ui/no_ads"), Ui.Text("ui.main.noads", Theme.Small)).Named("NoAds");
        view.SettingButton = Ui.IconButton(Theme.Plain, "ui/gear", 124).Named("Settings");

        // Built ahead of the tree because it also needs a tutorial target, whose id a tutorial
        // uses to find the goal card.
        view._tutorialQuestView = TutorialQuestView.Template();
        view._tutorialQuestView.Attach(new TutorialTarget { TutorialId = "mainMenu.goalCard" });

        return Ui.Window(view,
            view._backgroundView = BackgroundView.Template(view._mainMenuPremiumProducts = MainMenuPremiumProducts.Template()),
            MainMenuParts.Rail(
                view._spreadOfferView = OfferView.Template().Hidden(),
                view.RemoveAdButton,
                InspectorButton.Template()).At(Anchor.TopLeft, Theme.Margin, RailsY),
            MainMenuParts.Rail(
                view._moneyMultOfferView = MultOfferView.Template().Hidden(),
                PremiumOfferButtonContentView.Template()).At(Anchor.TopRight, Theme.Margin, RailsY),
            view._healthView = HealthView.Template().At(Anchor.TopLeft, Theme.Margin, StatsY),
            view._happinessView = HappinessView.Template().At(Anchor.TopRight, Theme.Margin, StatsY),
            view._levelProgress = LevelProgressProgressBar.Template(WorkView.CardHeight)
                .CenterAt(Anchor.TopLeft, Theme.Margin + WorkView.CardHeight / 2, HeaderY + WorkView.CardHeight / 2),
            view.SettingButton.At(Anchor.TopRight, Theme.Margin + 10, HeaderY + 10),
            NoJob(),
            view._tutorialQuestView.DockBottom(GoalY, Theme.Margin).Hidden(),
            Navigation(view),
            TopCommonView.Template(WorkMargin));
    }

    // Lies under the job card, which is clear until the first job.
    private static RoundedGraphic NoJob() =>
        Ui.Panel(Theme.WarmCard).Height(WorkView.CardHeight - 4).DockTop(HeaderY + 2, WorkMargin + 2).AsRow().Along(Align.Center)
            .With(Ui.Icon("ui/briefcase", 72), Ui.Text("ui.top.nojob", Theme.ButtonText).Tint(Theme.SoftInk));

    /// <summary>
    /// Creates the four buttons, each with a badge handed out for BindBadges and Redraw to check,
    /// and lays them in the bottom bar. The first three sit in slots that make them tutorial
    /// targets. The premium button has no slot and holds its place by its own size.
    /// </summary>
    private static RoundedGraphic Navigation(MainMenuWindowView view)
    {
        view.CareerButton = Destination(Theme.Knowledge, "ui/briefcase", "ui.main.career").Badged(out view._careerBtnAlert);
        view.ShopButton = Destination(Theme.Money, "ui/shop_bag", "ui.main.shop").Badged(out view._ShopBtnAlert);
        view.QuestButton = Destination(Theme.Confirm, "ui/target", "ui.main.goals").Badged(out view._QuestBtnAlert);
        view.IapButton = Destination(Theme.Violet, "gem", "ui.main.premium").Badged(out view._PremBtnAlert);
        return Ui.BottomBar(
            Slot(view.CareerButton, "mainMenu.careerButton"),
            Slot(view.ShopButton, "mainMenu.shopButton"),
            Slot(view.QuestButton, "mainMenu.questButton"),
            view.IapButton).Height(NavigationHeight).Pad(Theme.Margin, 0).Gap(Theme.Gap);
    }

    /// <summary>
    /// The text key serves twice, as the caption's localization key and as the name of the node.
    /// </summary>
    private static Button Destination(Swatch swatch, string icon, string textKey) =>
        Ui.Button(swatch, Ui.Column(Ui.Icon(icon, 92), Ui.Text(textKey, Theme.Number).Centered()).Gap(0).Across(Align.Center))
            .Sounding(CommonSounds.OpenScreenClick)
            .Named(textKey).Size(NavigationButtonSize.X, NavigationButtonSize.Y);

    // A tutorial lifts the button out, and the row must keep its place meanwhile.
    private static Node Slot(Button button, string tutorialId)
    {
        // The button is only centred in the box and does not stretch it, so the box needs the size
        // given to it below.
        button.CenterAt(Anchor.Center).Attach(new TutorialTarget { TutorialId = tutorialId });
        return Ui.Stack(button).Size(NavigationButtonSize.X, NavigationButtonSize.Y);
    }
}
