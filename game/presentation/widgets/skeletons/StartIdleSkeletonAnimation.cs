using System.Collections;

namespace Loftwick.Game.Presentation;

/// <summary>Plays a decorative figure's start animation once, and its idle for ever after. Either name may be empty.</summary>
public sealed class StartIdleSkeletonAnimation : BaseView
{
    private string _startAnimationName = "start";
    private string _idleAnimationName = "idle";
    private SkeletonGraphic skeletonGraphic = null!;

    public static StartIdleSkeletonAnimation Attach(SkeletonGraphic graphic, string start = "start", string idle = "idle") =>
        graphic.Node.Add(new StartIdleSkeletonAnimation { skeletonGraphic = graphic, _startAnimationName = start, _idleAnimationName = idle });

    protected override void OnStarted() => StartRoutine(Animate());

    private IEnumerator Animate()
    {
        skeletonGraphic.AnimationState!.ClearTracks();
        skeletonGraphic.Skeleton!.SetBonesToSetupPose();
        if (_startAnimationName != "")
            yield return skeletonGraphic.AnimateAsync(_startAnimationName);

        // As one looping entry it goes on after the node was hidden, which ends this routine.
        if (_idleAnimationName != "")
            yield return skeletonGraphic.AnimateAsync(_idleAnimationName, cycled: true);
    }
}
