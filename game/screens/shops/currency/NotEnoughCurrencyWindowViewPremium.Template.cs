/*
 * Lays out the premium refusal with a banner, the explanation, three shortcuts and OK. Unlike the
 * money part it has a shortcut to the packs and no labels to fill, so its texts are fixed once
 * built.
 */
using static Loftwick.Game.Screens.NotEnoughCurrencyWindowView;

namespace Loftwick.Game.Screens;

public sealed partial class NotEnoughCurrencyWindowViewPremium
{
    public static NotEnoughCurrencyWindowViewPremium Template()
    {
        var view = new NotEnoughCurrencyWindowViewPremium();
        return Ui.Column(
            Ui.Banner(Ui.Text("ui.lowonmoney.gems.header", Theme.Title), Theme.Premium),
            Explanation(Theme.Premium, "IAPAtlas/pack_3", "ui.lowonmoney.gems.body"),
            Ui.Row(
                view._questButton = Shortcut("ui/target", "ui.lowonmoney.goals"),
                view._shopButton = Shortcut("gem", "ui.lowonmoney.packs"),
                view._offerButton = Shortcut("ui/shop_bag", "ui.lowonmoney.offers")),
            view.OkButton = Ui.OkButton()).Gap(32).Attach(view);
    }
}
