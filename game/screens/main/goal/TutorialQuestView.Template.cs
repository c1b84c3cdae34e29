/*
 * Lays out the goal strip and wires its animations. The parts that mark a finished goal lie over
 * the normal ones and are switched together through _blicks, while the animator beckons with the
 * prize and pops the card. The other half of the class drives both from the quest's state.
 */
namespace Loftwick.Game.Screens;

public sealed partial class TutorialQuestView
{
    private const float Height = 132;
    private const float IconSize = 88;

    public static TutorialQuestView Template()
    {
        var view = new TutorialQuestView();
        // The disc is 96 wide over an 88 picture, so it covers the target with 4 to spare on each
        // side.
        var check = Ui.Disc(Theme.WarmCard, IconSize + 8, Ui.Icon("success", IconSize)).CenterAt(Anchor.Center);
        // Shares a stack with the caption for the next goal and takes its place when shown.
        var claim = Ui.Panel(Theme.WarmCard, 0).Cover().With(Ui.Text("ui.main.goal.claim", Theme.Small).Tint(Theme.Confirm.Edge).Cover());
        var outline = Ui.Outline(Theme.Confirm).Cover();
        var glints = Ui.Stack(Glint(44, Anchor.TopLeft), Glint(56, Anchor.BottomRight)).Cover(8);
        var prize = Ui.Pill(Theme.Card, view._rewardIcon = Ui.Picture().Size(60), view._reward = Ui.Label(Theme.Number)).With(glints);
        var card = Ui.Card(
            Ui.Row(
                Ui.Stack(Ui.Picture("ui/target").Cover(), check).Size(IconSize),
                Ui.Column(
                    Ui.Stack(Ui.Text("ui.main.goal.next", Theme.Caption).Cover(), claim).Height(42),
                    view._description = Ui.Label(Theme.Number).Height(50)).Gap(0).Grow(),
                prize),
            outline).Tint(Theme.WarmCard).Pad(24, 20).Cover();

        view._blicks = [check.Node, claim.Node, outline.Node, glints];
        view._blicks.SetActive(false);
        view._questButton = Ui.Stack(card).Named("Goal").Height(Height).Pressable();
        // The order of the nodes given to the animator below matters: Parts[0] is the card, which
        // Pop scales, and Parts[1] is the prize, which Beckon and Rest scale.
        var controller = new AnimatorController().OnBool(ANIMATION_ATTTENTION, Beckon, Rest).OnBool(ANIMATION_COLLECTED, Pop);
        view._animator = view._questButton.Attach(new Animator(controller, card.Node, prize.Node));
        view._canvas = view._questButton.Group();
        return view._questButton.Attach(view);
    }

    private static Image Glint(float size, Anchor corner) => Ui.Icon("ui/sparkle", size).Tint(Theme.Money).CenterAt(corner);

    private static Tween[] Beckon(Animator animator) =>
        [animator.Parts[1].TweenScale(1.1f, 0.45f).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo)];

    /// <summary>
    /// The endless swing can be stopped at any size up to 1.1, so the prize is put back to full
    /// size here.
    /// </summary>
    private static Tween[] Rest(Animator animator)
    {
        animator.Parts[1].LocalScale = Vector3.One;
        return [];
    }

    private static Tween[] Pop(Animator animator)
    {
        // It outlasts the claimed state, so the animator is not given it to stop.
        var card = animator.Parts[0];
        // Ends a pop that is still running, so that two tweens do not pull at the same scale. The
        // new one takes 0.4 s, while the next goal is looked up after 0.2 s.
        Tween.KillAll(card);
        card.LocalScale = new Vector3(0.9f);
        card.TweenScale(1, 0.4f).SetEase(Ease.OutBack);
        return [];
    }
}
