/*
 * Builds the buying face: name and bonus over a progress bar on the left, the price button on the
 * right. The hold behaviour is attached to the same inner button that takes the taps, so one press
 * can reach both.
 */
namespace Loftwick.Game.Screens;

public sealed partial class CareerSkillViewCellProgress
{
    private const float CardHeight = 204;

    public static CareerSkillViewCellProgress Template()
    {
        var face = new CareerSkillViewCellProgress();
        var card = Ui.Card(
            Ui.Row(
                Ui.Column(
                    Ui.Row(
                        face.NameText = Ui.Label(Theme.Heading with { Size = 40 }).Grow(),
                        face._profitContent = Ui.Row(face.PfofitText = Ui.Label(Theme.Number).Tint(Theme.Confirm.Edge))).Gap(12).Height(56),
                    Ui.Row(
                        face.ProgressBarFillImage = Ui.Bar(Theme.Knowledge).Grow(),
                        face.ProgressText = Ui.Label(Theme.Small).Tint(Theme.SoftInk).Aligned(TextAlignment.Right).Width(96)).Gap(8))
                    .Gap(8).Grow(),
                face._purchaseButton = Ui.PriceButton(Theme.Confirm).Width(248)).Gap(24)).Pad(Theme.CardPadding, 22).Along(Align.Center);
        face._holdButton = ButtonWithLongTapExample.Attach(face._purchaseButton.Button);
        // Both tutorial targets start without an id. Fill names them for the first skill only.
        face._purchaseButton.Attach(new TutorialTarget());
        face._contentTarget = card.Attach(new TutorialTarget());

        // 204 for the card and 24 of gap make 228, the height of a row that still has levels to
        // buy.
        face.CG = Ui.Stack(card.Height(CardHeight).DockTop()).Size(CareerCellView.ContentWidth, CardHeight + CareerCellView.CardGap).Group();
        return face.CG.Attach(face);
    }
}
