namespace Loftwick.Game.Screens;

public sealed partial class MainMenuWindowView
{
    private const float HeaderY = TopCommonView.HeightWithWork - WorkView.CardHeight;
    private const float WorkMargin = Theme.Margin + WorkView.CardHeight + Theme.Gap;
    private const float StatsY = 340;
    private const float BoostsY = 356;
    private const float BoostsX = 240;
    private const float StatsX = 24;
    private const float SideX = Theme.Margin + 4;
    private const float OffersY = 636;
    private const float NoAdsY = 824;
    private const float TimedOffersY = 864;
    private const float InspectorY = 1020;
    private const float NavigationHeight = 224;

    private static readonly Vector2 NavigationButtonSize = new(237, 172);

    public static Node Template()
    {
        var view = new MainMenuWindowView();
        view.RemoveAdButton = MainMenuParts.Tile(Theme.Plain, Ui.Picture("ui/no_ads").OnTile(84)).Named("NoAds")
            .Captioned(Anchor.Top, Ui.Text("ui.main.noads", Theme.Small).Tint(Theme.White).Centered());
        view.SettingButton = Ui.IconButton(Theme.Plain, "ui/gear", 124).Named("Settings");

        view._tutorialQuestView = TutorialQuestView.Template();
        view._tutorialQuestView.Attach(new TutorialTarget { TutorialId = "mainMenu.goalCard" });

        return Ui.Window(view,
            view._backgroundView = BackgroundView.Template(view._mainMenuPremiumProducts = MainMenuPremiumProducts.Template()),
            view._spreadOfferView = OfferView.Template().At(Anchor.TopLeft, SideX, OffersY).Hidden(),
            view._moneyMultOfferView = MultOfferView.Template().At(Anchor.TopRight, SideX, OffersY).Hidden(),
            view.RemoveAdButton.At(Anchor.TopLeft, SideX, NoAdsY),
            InspectorButton.Template().At(Anchor.TopLeft, SideX, InspectorY),
            PremiumOfferButtonContentView.Template().At(Anchor.TopRight, SideX, TimedOffersY),
            HealthBoostOfferView.Template().At(Anchor.TopLeft, BoostsX, BoostsY),
            HappinessBoostOfferView.Template().At(Anchor.TopRight, BoostsX, BoostsY),
            view._healthView = HealthView.Template().At(Anchor.TopLeft, StatsX, StatsY),
            view._happinessView = HappinessView.Template().At(Anchor.TopRight, StatsX, StatsY),
            view._levelProgress = LevelProgressProgressBar.Template(WorkView.CardHeight)
                .CenterAt(Anchor.TopLeft, Theme.Margin + WorkView.CardHeight / 2, HeaderY + WorkView.CardHeight / 2),
            view.SettingButton.At(Anchor.TopRight, Theme.Margin + 10, HeaderY + 10),
            NoJob(),
            view._tutorialQuestView.DockBottom(NavigationHeight + 28, Theme.Margin).Hidden(),
            Navigation(view),
            TopCommonView.Template(WorkMargin));
    }

    // Lies under the job card, which is clear until the first job.
    private static RoundedGraphic NoJob() =>
        Ui.Panel(Theme.Bars).Height(WorkView.CardHeight - 4).DockTop(HeaderY + 2, WorkMargin + 2).AsRow().Along(Align.Center)
            .With(Ui.Icon("ui/briefcase", 72), Ui.Text("ui.top.nojob", Theme.ButtonText));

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

    private static Button Destination(Swatch swatch, string icon, string textKey) =>
        Ui.Button(swatch, Ui.Column(Ui.Icon(icon, 92), Ui.Text(textKey, Theme.Number).Centered()).Gap(0).Across(Align.Center))
            .Sounding(CommonSounds.OpenScreenClick)
            .Named(textKey).Size(NavigationButtonSize.X, NavigationButtonSize.Y);

    // A tutorial lifts the button out, and the row must keep its place meanwhile.
    private static Node Slot(Button button, string tutorialId)
    {
        button.CenterAt(Anchor.Center).Attach(new TutorialTarget { TutorialId = tutorialId });
        return Ui.Stack(button).Size(NavigationButtonSize.X, NavigationButtonSize.Y);
    }
}
