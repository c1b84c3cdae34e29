/*
 * Shows a maxed skill's name and total bonus beside a success icon, with nothing to press.
 * CareerSkillViewCell fills it and takes its size from GetDeltaSize as the goal for the row's own
 * height.
 */
namespace Loftwick.Game.Screens;

/// <summary>The face of a skill at its last level.</summary>
public sealed class CareerSkillViewCellDone : InnerView<SkillPrototype>
{
    private const float CardHeight = 96;

    [Inject] private readonly ISkillService _skillService = null!;

    public Node RT => Node;
    public CanvasGroup CG { get; private set; } = null!;
    public Label NameText { get; private set; } = null!;
    public Label PfofitText { get; private set; } = null!;

    public static CareerSkillViewCellDone Template()
    {
        var face = new CareerSkillViewCellDone();
        var card = Ui.Card(
            Ui.Row(
                Ui.Icon("success", 56),
                face.NameText = Ui.Label(Theme.Number).Grow(),
                face.PfofitText = Ui.Label(Theme.Number).Tint(Theme.Confirm.Edge))).Tint(Theme.Confirm.Pale).Pad(Theme.CardPadding, 20);
        // The face is 96 + 24 = 120 high with the card docked to its top, so the gap to the next
        // row is part of the size that GetDeltaSize reports.
        face.CG = Ui.Stack(card.Height(CardHeight).DockTop()).Size(CareerCellView.ContentWidth, CardHeight + CareerCellView.CardGap).Group();
        return face.CG.Attach(face);
    }

    public override void Fill(SkillPrototype data)
    {
        base.Fill(data);
        NameText.Text = LocalizationUtils.GetLocalizedString(data.Name);
        PfofitText.Text = _skillService.GetTotalSkillBonusStringBy(data.ID);
    }

    public Vector2 GetDeltaSize() => RT.SizeDelta;
}
