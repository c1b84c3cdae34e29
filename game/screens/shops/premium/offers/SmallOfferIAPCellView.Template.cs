/*
 * Builds both faces of the small card as two layers of one node, with the back hidden. Turning the
 * card scales that inner node, so the outer one keeps its size in the grid. The fields assigned
 * here are the ones that Fill and the flip use later.
 */
namespace Loftwick.Game.Screens;

public sealed partial class SmallOfferIAPCellView
{
    public const float Width = 400;

    private const float Inset = 20;
    private const float FlipButtonSize = 76;

    /// <summary>
    /// The artwork is 360 wide: 400 less an inset of 20 on each side.
    /// </summary>
    public static SmallOfferIAPCellView Template(float height)
    {
        var cell = new SmallOfferIAPCellView();
        cell._frontSide = Ui.Card(
            cell.Artwork(Width - 2 * Inset).With(
                cell._zaduzudAnchors = ZaduzudAnchors.Template(),
                Ui.Space(1).CenterAt(Anchor.Bottom, down: -44).With(cell.GemsPlate(190).CenterAt(Anchor.Center))),
            cell._name = Ui.Label(Theme.Heading with { Size = 40 }).Wrapped().Centered().GrowHeight(),
            cell.BuyButton = Ui.StoreButton(Theme.Heading, out cell._frontPrice),
            cell.Highlight(),
            cell._infoButton = FlipButton(Ui.Label(Theme.Heading, "?").Tint(Theme.White)).Named("Info"))
            .Named("Front").Pad(Inset).Gap(8).Cover().Node;
        // The base class writes the price to this field, so it has to point at a label before the
        // cell is filled.
        cell._price = cell._frontPrice;

        cell._backSide = Ui.Card(
            Ui.Space(FlipButtonSize),
            cell._descriptionView = DescriptionView.Template().GrowHeight(),
            cell.BackBuyButton = Ui.StoreButton(Theme.Heading, out cell._backPrice),
            cell._closeInfoButton = FlipButton(Ui.Icon("ui/close", 44)).Named("CloseInfo"))
            .Named("Back").Pad(Inset).Gap(16).Cover().Hidden().Node;

        // The card shows its back at a scale of -1, which this undoes.
        cell._backSide.LocalScale = new Vector3(-1, 1, 1);
        // At the end of a turn the parent's -1 times the back's own -1 gives 1, so its text reads
        // the right way round.
        cell._dynamicContent = Ui.Stack(cell._frontSide, cell._backSide).Cover();
        return Ui.Stack(cell._dynamicContent).Size(Width, height).Attach(cell);
    }

    /// <summary>
    /// The pressable square is 116 wide around a disc of 76, which leaves 20 of touch room on each
    /// side.
    /// </summary>
    private static Button FlipButton(Graphic sign) =>
        Ui.Stack(Ui.Disc(Theme.Violet, FlipButtonSize, sign).CenterAt(Anchor.Center)).Size(116).At(Anchor.TopRight).Pressable();
}
