/*
 * Builds the booster card that the shop's grid repeats: picture, details and an action area, with
 * the job requirement beneath. Template makes the cell first, and Details and Actions write their
 * controls into its fields while the card is put together. The cell's Fill and UpdateView later
 * set the content and choose what is visible.
 */
namespace Loftwick.Game.Screens;

public sealed partial class BoosterShopViewCell
{
    private const float PlateSize = 172;
    private const float ActionsWidth = 260;

    public static BoosterShopViewCell Template()
    {
        var cell = new BoosterShopViewCell
        {
            _happinessSprite = Ui.Sprite("happiness"),
            _healthSprite = Ui.Sprite("health"),
            _adSprite = Ui.Sprite("video"),
            _successSprite = Ui.Sprite("success"),
            _smallHeight = 228,
            _bigHeight = 312,
        };
        var card = Ui.Card(
            Ui.Row(
                Ui.Panel(Theme.WarmCard, 28).Size(PlateSize).With(cell._picture = Ui.Picture().Cover(16)),
                cell.Details().Grow(),
                cell.Actions()).Gap(24),
            cell._requirementCell = RequirementCellView.Template()).MinHeight(cell._smallHeight);
        cell._layoutElement = card.Node.Get<LayoutElement>()!;
        // Needs BuyButton, which is null until Actions has run in the card expression above.
        cell._tutorialTarget = cell.BuyButton.Attach(new TutorialTarget());
        return card.Attach(cell);
    }

    private Node Details() => Ui.Column(
        _titleText = Ui.Label(Theme.ButtonText).Tint(Theme.Ink),
        _statText = Ui.Label(Theme.Number).Tint(Theme.Confirm.Edge),
        Ui.Row(
            Ui.Icon("time", 44),
            _timerProgressText = Ui.Label(Theme.Small).Tint(Theme.SoftInk).Width(140),
            _fillProgressBarImage = Ui.Bar(Theme.Confirm, 28).Grow()).Gap(10)).Gap(8);

    /// <summary>
    /// The buy button and the pair of ad buttons share one space. The pair starts hidden, and
    /// OnStateChanged then shows one or the other.
    /// </summary>
    private Node Actions()
    {
        BuyButton = Ui.Button(Theme.Confirm, Ui.Icon("coin", 56), _priceText = Ui.Label(Theme.ButtonText).Centered()).Named("Buy");
        AdModifierButton = AdButton(_multiplyStatIcon = Ui.Icon("health", 56), out _adModifierIcon).Named("Stronger");
        AdTimeButton = AdButton(Ui.Icon("time", 56), out _adTimeIcon).Named("Longer");
        _boughtContent = Ui.Row(AdModifierButton, AdTimeButton).Gap(18).Cover().Hidden();
        return Ui.Stack(BuyButton.Width(ActionsWidth).CenterAt(Anchor.Center), _boughtContent).Size(ActionsWidth, PlateSize);
    }

    /// <summary>
    /// The mark goes out to the caller, which keeps it in a field so that ShowAdButton can switch
    /// it between video and tick.
    /// </summary>
    private static Button AdButton(Image icon, out Image mark)
    {
        mark = Ui.Icon("video", 52).CenterAt(Anchor.TopRight, right: -14, down: 6);
        return Ui.Button(Theme.Violet, icon).Height(144).Grow().With(mark);
    }
}
