/*
 * Builds the two looks of the job view, a full card and a slim well for a top bar, in code. Each
 * factory creates the view, assigns its labels and bar while nesting the layout, and then hands
 * the outer graphic to Finish, which adds the animator and the fading group and attaches the view.
 */
namespace Loftwick.Game.Screens;

public sealed partial class WorkView
{
    /// <summary>
    /// The picture panel takes 104 of this and leaves 40 for padding. The text column needs 52 + 2
    /// + 46 = 100, so it fits beside the panel.
    /// </summary>
    public const float CardHeight = 144;

    /// <summary>A card as wide as it is made.</summary>
    public static WorkView Card()
    {
        var view = new WorkView();
        var card = Ui.Card(
            Ui.Row(
                Ui.Panel(Theme.Money.Pale, 24).Size(104).With(view.WorkIcon = Ui.Picture("ui/briefcase").Cover(8)),
                Ui.Column(
                    view._workName = Ui.Label(Theme.ButtonText).Tint(Theme.Ink).Height(52),
                    Ui.Row(
                        view.ProgressBarFill = Ui.Bar(Theme.Money, 32).Grow(),
                        view._profitText = Profit(Theme.Number, Theme.Confirm.Edge, 180)).Gap(12).Height(46)).Gap(2).Grow()));
        return view.Finish(card.Pad(new Padding(20, 20, 28, 20)).Height(CardHeight));
    }

    /// <summary>A dark well that fits into a top bar.</summary>
    public static WorkView Compact()
    {
        // WorkIcon stays null in this form, so users of the view have to allow for that.
        var view = new WorkView();
        var well = Ui.Panel(Theme.Well).AsColumn().Pad(24, 8).Gap(0).With(
            view._workName = Ui.Label(Theme.Small).Tint(Theme.White).Height(42),
            Ui.Row(
                view.ProgressBarFill = Ui.Bar(Theme.Money, 20, Theme.Bars).Grow(),
                view._profitText = Profit(Theme.Small, Theme.Money, 160)).Gap(8).Height(42));
        return view.Finish(well);
    }

    private static Label Profit(TextLook look, Color color, float width) =>
        Ui.Label(look).Named("Profit").Tint(color).Aligned(TextAlignment.Right).Width(width);

    // The text changes at the top of the swell.
    private static AnimationClip Swell(float scale) => animator =>
        [animator.Parts[0].TweenScale(scale, ProfitDelaySeconds).SetEase(Ease.OutCubic).SetLoops(2, LoopType.Yoyo)];

    /// <summary>
    /// Call it last: the animator takes the node of _profitText, which the layout has to have
    /// assigned by then. That node becomes Parts[0], the one Swell scales.
    /// </summary>
    private WorkView Finish(RoundedGraphic body)
    {
        var controller = new AnimatorController().OnTrigger(FROM_INPUT_TRIGGER, Swell(1.25f)).OnTrigger(IDLE_INCREASE_TRIGGER, Swell(1.1f));
        _animator = body.Attach(new Animator(controller, _profitText.Node));
        _canvasGroup = body.Group();
        return body.Named("Work").Attach(this);
    }
}
