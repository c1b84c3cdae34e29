/*
 * Builds the booster shop: a scrolling list of cells between a panel for the chosen stat and the
 * bottom bar with its two tabs. One booster cell is built as the pattern for the grid, and both
 * stat panels are created up front, since BoosterShopWindowView.Fill switches between them.
 */
namespace Loftwick.Game.Screens;

public sealed partial class BoosterShopWindowView
{
    public static Node Template()
    {
        // The lower edge of the stat panel. The list starts one margin above it and pads its top
        // by two, so the first card rests one margin below the panel.
        const float listTop = Theme.TopBarHeight + BoosterValueAndChangeSpeed.Height;
        var view = new BoosterShopWindowView { _closeButton = Ui.BackButton() };
        view._closeButton.Attach(new TutorialTarget { TutorialId = "boosterWindow.closeButton" });

        // The list runs on under the round corners of the panels above and below it.
        var cells = Ui.Column().Gap(Theme.CardPadding)
            .Pad(new Padding(Theme.Margin, 2 * Theme.Margin, Theme.Margin, Theme.BottomBarHeight + Theme.Margin));
        view._gridView = GridView.Attach(cells, BoosterShopViewCell.Template().Node);
        // The badges go to the fields that AlertUpdate checks.
        var health = Ui.Tab("ui.booster.tab.health").Badged(out view._healthTabAlert);
        var happiness = Ui.Tab("ui.booster.tab.happiness").Badged(out view._happinessTabAlert);
        (view._healthToggle, view._happinessToggle) = (health, happiness);
        return Ui.Window(
            view,
            Ui.Wallpaper(),
            Ui.ScrollOf(cells).Between(listTop - Theme.Margin, 0),
            view._healthDynamics = BoosterValueAndChangeSpeed.Template(
                Theme.Health, HealthViewProgressBar.RingTemplate(), HealthBoostOfferView.Template(),
                "ui.booster.tab.health"),
            view._happynessDynamics = BoosterValueAndChangeSpeed.Template(
                Theme.Money, HappinessViewProgressBar.RingTemplate(), HappinessBoostOfferView.Template(),
                "ui.booster.tab.happiness"),
            Ui.BottomBar(view._closeButton, Ui.Tabs(health, happiness)),
            TopCommonView.Template(shadow: false));
    }
}
