/*
 * Builds the player level window: two pages in the same place, the character's portrait, the
 * bottom bar with its tabs, and the top bar. Both pages start hidden, and the first redraw after
 * Setup picks the one to fill.
 */
namespace Loftwick.Game.Screens;

public sealed partial class PlayerLevelWindowView
{
    public static Node Template()
    {
        var view = new PlayerLevelWindowView();
        var portrait = Ui.Stack(
            Ui.Picture("ui/portrait").Cover(),
            view._controller = CharacterControllerView.Build());
        view._controller.Node.AnchoredPosition = new Vector2(0, 64 - LevelPage.TopHeight / 2);

        // Later children lie above earlier ones, so the blur covers both pages but leaves the
        // portrait clear.
        var pages = Ui.Stack(
            view._playerLevelUpgradeView = PlayerLevelUpgradeView.Template().Cover().Hidden(),
            view._playerLevelStatisticView = PlayerLevelStatisticView.Template().Cover().Hidden(),
            view._blurTransitionSimple = Ui.BlurTransition(Theme.CardRadius),
            portrait.Size(LevelPage.PortraitWidth, LevelPage.TopHeight).At(Anchor.TopLeft));

        return Ui.Window(view,
            Ui.Wallpaper(),
            pages.Cover(Theme.PagePadding),
            Ui.BottomBar(
                view._closeButton = Ui.BackButton(),
                Ui.Tabs(
                    view._upgradeTab = Ui.Tab("player_level.tab.upgrade", isOn: true),
                    view._statisticTab = Ui.Tab("player_level.tab.statistic"))),
            TopLevelView.Template());
    }
}
