/*
 * Builds the job card as a root of height 0 that holds a card of fixed height docked to its top.
 * Opening the card means growing the root, which CareerJobCellView does with its size lerp, so the
 * contents are never squeezed on the way. The column positions stored here are the ones its Fill
 * later chooses between.
 */
namespace Loftwick.Game.Screens;

public sealed partial class CareerJobCellView
{
    private const float CardHeight = 368;
    private const float SecondColumn = 270;

    /// <summary>A closed card, which stays inactive until it is first filled.</summary>
    public static CareerJobCellView Template()
    {
        var cell = new CareerJobCellView
        {
            ApplyButtonEnableColor = Theme.Confirm.Ink,
            ApplyButtonDisableColor = Theme.Disabled.Ink,
            _moneyContentPositionAlone = 0,
            _moneyContentPositionWithHealth = SecondColumn,
            _height = CardHeight + CareerCellView.CardGap,
        };

        var card = Ui.Card(
            Ui.Row(
                Ui.Panel(Theme.Money.Pale, 28).Size(148).With(cell.Icon = Ui.Picture("ui/briefcase").Size(124).CenterAt(Anchor.Center)),
                Ui.Column(
                    cell.NameText = Ui.Label(Theme.Heading with { Size = 48 }),
                    Slots(
                        cell._healthContent = Rate("health", Theme.Health, out cell._healthText),
                        cell._moneyContent = Rate("coin", Theme.Confirm, out cell._moneyText))).Gap(8).Grow()).Gap(28),
            Ui.Divider(),
            Ui.Row(
                Slots(
                    cell._requiredExp = CareerRequirementCellView.Template("skill"),
                    cell._requiredRespect = CareerRequirementCellView.Template("respect")).Grow(),
                cell.ApplyButton = Ui.Button(Theme.Confirm, cell.ApplyButtonText = Ui.Text("ui.career.apply", Theme.ButtonText)).Named("Apply")));
        cell.ApplyButton.Attach(new TutorialTarget());

        // The canvas group sits on the card and not on the root, so the contents can be switched
        // off while the root still shrinks and the blur still plays.
        var root = Ui.Stack(
            cell._canvasGroup = card.Along(Align.Stretch).Height(CardHeight).DockTop().Group(),
            cell._blurTransitionSimple = Ui.BlurTransition(Theme.CardRadius));
        return root.Named("NextJob").Size(CareerCellView.ContentWidth, 0).Hidden().Attach(cell);
    }

    /// <summary>Two lines side by side, whose local x counts from the left edge.</summary>
    private static Node Slots(EngineObject first, EngineObject second)
    {
        var slots = Ui.Stack(first.At(Anchor.Left), second.At(Anchor.Left, SecondColumn)).Height(60);
        // Fill writes 0 or 270 straight into the local x of the money line. With the pivot in the
        // middle, 0 would be the centre of the row.
        slots.Pivot = new Vector2(0, 0.5f);
        return slots;
    }

    private static Node Rate(string icon, Swatch swatch, out Label amount) =>
        Ui.Row(Ui.Icon(icon, 52), Ui.Space(12), amount = Ui.Label(Theme.Number).Tint(swatch.Edge)).Gap(0);
}
