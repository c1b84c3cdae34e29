/*
 * Builds the shop window: three pages stacked on one another, all hidden, above a bar with the
 * back button and tabs. The pages share one canvas group, so Setup can make them transparent
 * together until the first tab is switched to. Only the offers tab carries an alert badge.
 */
namespace Loftwick.Game.Screens;

public sealed partial class PremiumShopWindowView
{
    public static Node Template()
    {
        var view = new PremiumShopWindowView();
        var stuff = Ui.Tab("premiumshop.tab.stuff");
        var gems = Ui.Tab("premiumshop.tab.gems");
        var offers = Ui.Tab("premiumshop.tab.offers").Badged(out view._offerAlert);
        (view._stuffTab, view._iapTab, view._discountTab) = (stuff, gems, offers);
        return Ui.Window(view,
            Ui.Wallpaper(),
            view._gridsCanvasGroup = Ui.Stack(
                view._stuffShopContentView = StuffShopContentView.Template().Cover().Hidden(),
                view._iapShopContentView = IapShopContentView.Template().Cover().Hidden(),
                view._discountShopContentView = DiscountShopContentView.Template().Cover().Hidden()).Named("Pages").Cover().Group(),
            Ui.BottomBar(view._closeButton = Ui.BackButton(), Ui.Tabs(stuff, gems, offers)));
    }
}
