/*
 * Builds the tall card of a big store offer: artwork with a gems plate and side icon, then name,
 * description, timer and buy button. The fields are assigned while the tree is composed, and
 * Attach ties the cell to it last.
 */
namespace Loftwick.Game.Screens;

public sealed partial class BigOfferIAPCellView
{
    private const float Width = 560;

    public static BigOfferIAPCellView Template()
    {
        var cell = new BigOfferIAPCellView();
        // Hidden with a placeholder text, so an offer without a time limit need not touch it.
        cell._timerObj = Ui.Pill(
            Theme.Health.Pale,
            Ui.Icon("ui/stopwatch"),
            cell._timerText = Ui.Label(Theme.Heading, "…").Tint(Theme.Health.Edge)).Named("Timer").Height(96).Hidden().Node;
        // The artwork is as wide as the card less its padding on both sides.
        return Ui.Card(
            cell.Artwork(Width - 2 * Theme.CardPadding).With(
                cell.GemsPlate(260).CenterAt(Anchor.Bottom, down: -20),
                Ui.Disc(Theme.WarmCard, 128, cell.SideIcon = Ui.Picture().Size(104)).At(Anchor.TopLeft, -16, -16)),
            Ui.Space(8),
            cell._name = Ui.Label(Theme.Title).Wrapped().Centered(),
            Ui.Stack(cell._description = Ui.Label(Theme.Body with { Size = 40 }).Cover(new Padding(8, 0))).GrowHeight(),
            cell._timerObj,
            cell.BuyButton = Ui.StoreButton(Theme.Heading, out cell._price).Height(132),
            cell.Highlight()).Tint(Theme.WarmCard).Width(Width).GrowHeight().Attach(cell);
    }
}
