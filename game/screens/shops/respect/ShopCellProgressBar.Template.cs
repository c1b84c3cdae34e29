/*
 * Builds the rail and the two climbs that PlayFill triggers, each covering half of the rail in 0.9
 * seconds. The animator and the bar sit on the same node, which is how Climb finds its bar.
 */
namespace Loftwick.Game.Screens;

public sealed partial class ShopCellProgressBar
{
    private const float RailWidth = 20;
    private const float ClimbSeconds = 0.9f;

    public static ShopCellProgressBar Template(float length)
    {
        var controller = new AnimatorController()
            .OnTrigger(_zeroToFiftyPercent, animator => Climb(animator, 0, 0.5f))
            .OnTrigger(_fiftyToHundredPercent, animator => Climb(animator, 0.5f, 1));
        var bar = new ShopCellProgressBar
        {
            ProgressBarBg = Ui.Panel(Theme.Disabled, 0).Named("Rail").Size(RailWidth, length).Node,
            ProgressBar = Ui.Panel(Theme.Money, RailWidth / 2).Size(RailWidth, EmptyHeight).At(Anchor.Bottom).Node,
            IsUnlocked = Ui.Panel(Theme.Confirm, 0).Cover().Node,
        };
        bar.UnlockingInProgress = Ui.Stack(bar.ProgressBar).Cover();
        bar._animation = bar.ProgressBarBg.Add(new Animator(controller));
        return bar.ProgressBarBg.With(bar.UnlockingInProgress, bar.IsUnlocked).Attach(bar);
    }

    private static Tween[] Climb(Animator animator, float from, float to)
    {
        var bar = animator.Node.Get<ShopCellProgressBar>()!;
        bar.UnlockingInProgress.SetActive(true);
        // Set before the tween, so the climb does not start from an old height. On a rail of 500,
        // fills of 0, 0.5 and 1 give heights of 100, 300 and 500.
        bar.FillAmount = from;
        return [Tween.To(() => from, amount => bar.FillAmount = amount, to, ClimbSeconds).SetEase(Ease.InOutSine)];
    }
}
