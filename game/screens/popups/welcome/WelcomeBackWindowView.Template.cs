/*
 * Builds the welcome-back window: an earnings panel on top, the health and happiness lines with
 * the no-ads footer below it, and the continue button at the bottom. Template creates the view
 * first, then nested calls store the labels, icons and buttons in its fields while they build the
 * tree. Setup fills and binds them afterwards.
 */
namespace Loftwick.Game.Screens;

public sealed partial class WelcomeBackWindowView
{
    /// <summary>
    /// Both the height of the earnings panel and the top edge of the column below it, so the two
    /// meet; a change here moves both.
    /// </summary>
    private const float StageHeight = 890;
    private const float StageRadius = 64;

    // No top bar: its way into the premium shop would leave this window open underneath, holding others back.
    public static Node Template()
    {
        var view = new WelcomeBackWindowView
        {
            _timeColorRed = Theme.Health,
            _timeMaxColor = Theme.Money,
            _watchedIcon = Ui.Sprite("success"),
        };
        // Both lines are built before the window, because the column below names and places them.
        view._healthView = StatView.Template(HealthViewProgressBar.RingTemplate(), "health", "ui.welcome.health", "ui.stat.health.effect");
        view._happinessView = StatView.Template(
            HappinessViewProgressBar.RingTemplate(), "happiness", "ui.welcome.happiness", "ui.stat.happiness.effect");
        return Ui.Window(view,
            Ui.Wallpaper(),
            view.Earnings(),
            Ui.Column(view._healthView.Named("Health"), view._happinessView.Named("Happiness"), view.noAdsFooter = NoAdsOfferFooterView.Template())
                .Gap(Theme.Margin).Pad(Theme.Margin, 0).Along(Align.Center).Between(StageHeight, Theme.BottomBarHeight),
            Ui.BottomBar(view._closeButton = Ui.Button(Theme.Confirm, "ui.welcome.continue").Height(122).Grow()));
    }

    /// <summary>
    /// Call it once per view: besides returning the panel it sets the time and income labels, the
    /// double button and its icon. A second call would point those fields at the newer panel.
    /// </summary>
    private RoundedGraphic Earnings() =>
        Ui.Panel(Theme.Bars, new CornerRadii(StageRadius, 0, 0, StageRadius)).Named("Earnings").Height(StageHeight).DockTop().With(
            Ui.Showcase("IAPOffers/offer_sleeper", 420, Theme.Violet, raysSize: 520).Size(520).At(Anchor.BottomLeft, 10, 10),
            Ui.Column(
                Ui.Text("ui.welcome.header", Theme.Display).Tint(Theme.White).Centered(),
                Ui.Panel(Theme.Well).AsColumn().Pad(Theme.Margin, 20).Gap(0).With(
                    Ui.Text("ui.welcome.away", Theme.Caption).Tint(Theme.Disabled).Centered(),
                    _offlineTimeValue = Ui.Label(Theme.Title).Tint(Theme.White).Centered()))
                .DockTop(60, 110),
            Ui.Column(
                Ui.Text("ui.welcome.earned", Theme.Body).Tint(Theme.Disabled).Centered(),
                _offlineIncome = Ui.Label(Theme.Display).Tint(Theme.Money).Centered(),
                Ui.Space(20),
                _doubleButton = Ui.Button(Theme.Video, _buttonIcon = Ui.Icon("ui/play", 64), Ui.Text("ui.welcome.double", Theme.Heading))
                    .Named("Double").Height(132))
                .Gap(0).Width(500).At(Anchor.TopRight, 50, 460));
}
