using System.Collections;

namespace Loftwick.Game.Presentation;

/// <summary>Plays a decorative figure's start animation once, then its idle once after another for ever. Either name may be empty.</summary>
public sealed class StartIdleSkeletonAnimation : BaseView
{
    private const int IdleTrack = 0;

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

        if (_idleAnimationName == "")
            yield break;

        // Round after round for as long as the figure shows, so each round allocates nothing that it can reuse: its line of the
        // log is the same every time. The host outlives the figure, so the idle ends with it.
        string? line = null, lineName = null;
        while (skeletonGraphic.IsAlive())
        {
            var entry = skeletonGraphic.AnimationState!.SetAnimation(IdleTrack, _idleAnimationName, loop: false);
            if (line is null || entry.Name != lineName)
                (line, lineName) = ($"starting:{entry.Name} Requested: {_idleAnimationName}", entry.Name);

            Log.Info(line);

            // A frame at least, even for an animation that is over at once, such as one that the skeleton lacks: else the rounds
            // would never let the frame end.
            do
                yield return null;
            while (skeletonGraphic.IsAlive() && !entry.IsFinished);
        }
    }
}
