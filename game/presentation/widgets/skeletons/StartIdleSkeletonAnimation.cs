using System.Collections;

namespace Loftwick.Game.Presentation;

/// <summary>Plays a decorative figure's start animation once, then its idle once after another for ever. Either name may be empty.</summary>
public sealed class StartIdleSkeletonAnimation : BaseView
{
    private string _startAnimationName = "start";
    private string _idleAnimationName = "idle";
    private SkeletonGraphic skeletonGraphic = null!;

    public static StartIdleSkeletonAnimation Attach(SkeletonGraphic graphic, string start = "start", string idle = "idle") =>
        graphic.Node.Add(new StartIdleSkeletonAnimation { skeletonGraphic = graphic, _startAnimationName = start, _idleAnimationName = idle });

    // On the routine host, because a list switches its cells off and on, which would end a routine of their own.
    protected override void OnStarted() => _coroutineService.Run(Animate());

    private IEnumerator Animate()
    {
        skeletonGraphic.AnimationState!.ClearTracks();
        skeletonGraphic.Skeleton!.SetBonesToSetupPose();
        if (_startAnimationName != "")
            yield return skeletonGraphic.AnimateAsync(_startAnimationName);

        // The host outlives the figure, so the idle ends with it.
        while (_idleAnimationName != "" && skeletonGraphic.IsAlive())
            yield return skeletonGraphic.AnimateAsync(_idleAnimationName);
    }
}
