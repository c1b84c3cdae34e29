/*
 * Lays out the money refusal: a banner, the explanation, a card with income and waiting time, two
 * shortcuts and OK. The explanation and shortcuts come from the window's shared helpers through
 * the static import. Both labels stay blank until Fill, and the buttons are stored for the window
 * to bind, as nothing here reacts to a click.
 */
using static Loftwick.Game.Screens.NotEnoughCurrencyWindowView;

namespace Loftwick.Game.Screens;

public sealed partial class NotEnoughCurrencyWindowViewMoney
{
    public static NotEnoughCurrencyWindowViewMoney Template()
    {
        var view = new NotEnoughCurrencyWindowViewMoney();
        return Ui.Column(
            Ui.Banner(Ui.Text("ui.lowonmoney.header", Theme.Title), Theme.Money),
            Explanation(Theme.Money, "RewardsAtlas/gold_boost_noads", "ui.lowonmoney.body"),
            Ui.Card(
                Ui.Row(
                    Ui.Icon("coin"),
                    Ui.Text("ui.lowonmoney.body.income", Theme.ButtonText).Tint(Theme.Ink),
                    view._currentGenerationText = Ui.Label(Theme.ButtonText).Tint(Theme.Confirm.Edge).Grow()),
                Ui.Divider(),
                Ui.Row(Ui.Icon("time_max"), view._timeNeededText = Ui.Label(Theme.ButtonText).Tint(Theme.Ink).Grow())),
            Ui.Row(
                view._questButton = Shortcut("ui/target", "ui.lowonmoney.goals"),
                view._offerButton = Shortcut("ui/shop_bag", "ui.lowonmoney.offers")),
            view.OkButton = Ui.OkButton()).Gap(32).Attach(view);
    }
}
