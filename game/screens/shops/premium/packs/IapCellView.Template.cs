/*
 * Builds the row for one pack: picture, name with amount, and buy button, under a sticker layer
 * that covers the card.
 */
namespace Loftwick.Game.Screens;

public sealed partial class IapCellView
{
    public static IapCellView Template()
    {
        var cell = new IapCellView();
        // Starts hidden, because a cell can't tell by itself whether it is the best buy; the page
        // compares the packs and switches the sticker on.
        cell._bestPriceSticker = Ui.Stack(
            Ui.Outline(Theme.Money).Cover(),
            Ui.Pill(Theme.Money, Ui.Text("premiumshop.gems.best", Theme.Small)).At(Anchor.TopRight, 60, -16)).Named("BestPrice").Cover().Hidden();
        return Ui.Card(
            Ui.Row(
                Ui.Panel(Theme.Knowledge.Pale, 28).Size(240, 210).With(cell.Icon = Ui.Picture().Size(220).CenterAt(Anchor.Center)),
                Ui.Column(
                    cell._name = Ui.Label(Theme.Number),
                    Ui.Row(Ui.Icon("gem", 68), cell._countText = Ui.Label(Theme.Display with { Size = 72 }).Tint(Theme.Premium.Edge)).Gap(10))
                    .Gap(0).Grow(),
                cell.BuyButton = Ui.StoreButton(Theme.Heading, out cell._price).Width(250)).Gap(Theme.CardPadding),
            cell._bestPriceSticker).Pad(new Padding(20, 20, Theme.CardPadding, 20)).Attach(cell);
    }
}
