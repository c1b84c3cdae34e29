/*
 * Builds the booster card, with one effect behind the picture and one in front. Both effects and
 * the owned mark start hidden, for the cell's Fill and purchase animation to switch.
 */
namespace Loftwick.Game.Screens;

public sealed partial class StuffShopViewCell
{
    public static StuffShopViewCell Template()
    {
        var cell = new StuffShopViewCell
        {
            _spineBottom = Ui.Effect("skeletons/celebration"),
            _spineTop = Ui.Effect("skeletons/particles", "yellow"),
        };

        // The button covers the owned mark until it leaves, so the mark on the picture is what shows first.
        cell._boughtContent = Ui.Stack(
            Ui.Icon("success", 72).At(Anchor.TopRight, 12, 12),
            Ui.OwnedPlate().Height(Theme.ButtonHeight).DockBottom()).Named("Owned").Cover(Theme.CardPadding).Hidden();

        // Children are drawn in order, which puts the icon between the two effects. The button
        // sits in a stack of fixed height, so the description above does not grow into its place
        // when the button is switched off.
        return Ui.Card(
            Ui.Panel(Theme.Money.Pale, 28).Height(280).Clipped(28).With(
                cell._spineBottom.Size(480).CenterAt(Anchor.Center).Hidden(),
                cell._icon = Ui.Picture().Size(256).CenterAt(Anchor.Center),
                cell._spineTop.Size(400).CenterAt(Anchor.Center).Hidden()),
            cell._name = Ui.Label(Theme.Number).Centered(),
            cell._desc = Ui.Label(Theme.Caption).Aligned(TextAlignment.Top).GrowHeight(),
            cell._boughtContent,
            Ui.Stack(cell.BuyButton = Ui.PriceButton(Theme.Confirm, "gem").Cover()).Height(Theme.ButtonHeight)).Gap(10).Attach(cell);
    }
}
