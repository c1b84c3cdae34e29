/*
 * Builds the shop window: three stacked towers, a bottom bar with back button and tabs, and the
 * common top view. The view's fields are assigned inside the arguments as the tree is built, so
 * that Setup can bind them afterwards.
 */
namespace Loftwick.Game.Screens;

public sealed partial class ShopView
{
    public static Node Template()
    {
        // The back button is made ahead of the tree because its tutorial target is attached first.
        var view = new ShopView { _closeButton = Ui.BackButton() };
        view._closeButton.Attach(new TutorialTarget { TutorialId = "shopWindowView.closeButton" });
        return Ui.Window(
            view,
            Ui.Wallpaper(),
            view._gridsCanvasGroup = Ui.Stack(
                view._clothGrids = ShopListFiller.Template("shirt"),
                view._rideGrids = ShopListFiller.Template("car"),
                view._houseGrids = ShopListFiller.Template("home")).Named("Towers").Cover().Group(),
            Ui.BottomBar(
                view._closeButton,
                Ui.Tabs(
                    view._clothToggle = Ui.Tab("ui.shop.tab.attire").Badged(out view._clothAlertView),
                    view._rideToggle = Ui.Tab("ui.shop.tab.rides").Badged(out view._rideAlertView),
                    view._houseToggle = Ui.Tab("ui.shop.tab.houses").Badged(out view._houseAlertView))),
            view._topView = TopCommonView.Template());
    }
}
