/*
 * Starts animations on track 0 of a skeleton and lets callers wait for them through a handle, a
 * routine or a plain enumerator. A start first passes CheckIfCanPlay, which logs and refuses when
 * the skeleton is gone or has no animation state. A refused one-shot start yields a null entry, on
 * which WaitFor ends at once, so a caller is not left hanging. Otherwise WaitFor looks at the
 * entry once a frame, and WasInterrupted tells afterwards whether a follow-up may still play. As
 * the methods share the one track, a later start replaces an earlier one.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Game.Presentation;

/// <summary>Plays animations on a skeleton's first track. A wait for one ends when it has played, been replaced, or lost its skeleton.</summary>
public static class SkeletonAnimationUtils
{
    private const int BodyTrack = 0;
    private const float UnknownDuration = 0.1f;

    /// <summary>Logs why not. With <paramref name="fromSetupPose"/> a skeleton that can play is also reset.</summary>
    public static bool CheckIfCanPlay([NotNullWhen(true)] this SkeletonGraphic? graphic, string name, bool fromSetupPose = false)
    {
        if (!graphic.IsAlive())
        {
            Log.Error("Animation Skeleton is null. Can't play " + name);
            return false;
        }

        if (graphic.AnimationState == null)
        {
            Log.Error($"Animation state is missing. Don't play {name} before the skeleton has initialised", graphic);
            return false;
        }

        if (fromSetupPose)
        {
            // The tracks go before the pose is reset, so that no old animation is left to pose the
            // skeleton again.
            graphic.AnimationState.ClearTracks();
            graphic.Skeleton!.SetToSetupPose();
        }

        return true;
    }

    /// <summary>
    /// Gives 0.1 seconds when the skeleton has no data or lacks the animation, so callers get a
    /// short positive time and need no null check.
    /// </summary>
    public static float GetDuration(this SkeletonGraphic graphic, string name) =>
        graphic.Data?.FindAnimation(name)?.Duration ?? UnknownDuration;

    public static void PlayLoop(this SkeletonGraphic? graphic, string name)
    {
        if (graphic.CheckIfCanPlay(name))
            graphic.AnimationState!.SetAnimation(BodyTrack, name, loop: true);
    }

    public static void PlayLoop(this SkeletonGraphic? graphic, SkeletonAnimation animation)
    {
        if (graphic.CheckIfCanPlay(animation.Name))
            graphic.AnimationState!.SetAnimation(BodyTrack, animation, loop: true);
    }

    public static Coro PlayOnce(this SkeletonGraphic? graphic, string name, bool fromSetupPose = false) =>
        graphic.PlayOnce(name, onExit: null, fromSetupPose);

    public static Coro PlayOnce(this SkeletonGraphic? graphic, string name, Action? onExit, bool fromSetupPose = false) =>
        Coro.Run(graphic.PlayOnce_Internal(name, fromSetupPose), onExit);

    /// <summary>
    /// Runs on the graphic itself, so unlike the overloads that use Coro.Run it needs a graphic
    /// that is not null.
    /// </summary>
    public static Routine PlayOnce(this SkeletonGraphic graphic, SkeletonAnimation animation, Action? onDone) =>
        graphic.StartRoutine(graphic.SkeletonAnimationRoutine(animation, onDone));

    /// <summary>Plays an intro and then loops an idle, unless something newer took over. The handle completes with the intro.</summary>
    public static Coro Play(this SkeletonGraphic? graphic, string intro, string idle, bool fromSetupPose = false)
    {
        // Started here rather than inside the coroutine, because the wait and the interruption
        // test must look at the same entry.
        var entry = StartOnce(graphic, intro, fromSetupPose);
        return Coro.Run(WaitFor(graphic, entry), () =>
        {
            if (!WasInterrupted(graphic, entry))
                graphic.PlayLoop(idle);
        });
    }

    /// <inheritdoc cref="Play(SkeletonGraphic?, string, string, bool)"/>
    public static Coro Play(this SkeletonGraphic graphic, SkeletonAnimation intro, SkeletonAnimation idle, Action? onDone)
    {
        // Must come before the start, since CheckIfCanPlay refuses a graphic whose AnimationState
        // is still null.
        graphic.Initialize();
        var entry = StartOnce(graphic, intro);
        return Coro.Run(WaitFor(graphic, entry), () =>
        {
            // Only the idle depends on this test: onDone below is also called after an
            // interruption.
            if (!WasInterrupted(graphic, entry))
                Guarded.Run(() => graphic.PlayLoop(idle));

            onDone?.Invoke();
        });
    }

    /// <summary>Plays an animation faster or slower, so that it takes the given seconds.</summary>
    public static Coro PlayOnceForDuration(this SkeletonGraphic? graphic, string name, float duration, bool fromSetupPose = false)
    {
        // The scale is the natural length over the wanted one: a 2-second animation that should
        // take 4 seconds gets 2 / 4 = 0.5. A name that the skeleton lacks makes the quotient null,
        // and the scale is then 1.
        if (graphic.CheckIfCanPlay(name, fromSetupPose))
            graphic.TimeScale = graphic.Data!.FindAnimation(name)?.Duration / duration ?? 1;

        // The scale belongs to the graphic and not to the entry, so without this reset it would
        // carry over to whatever plays next.
        return graphic.PlayOnce(name, onExit: () => graphic?.TimeScale = 1);
    }

    public static IEnumerator PlayOnce_Internal(this SkeletonGraphic? graphic, string name, bool fromSetupPose = false)
    {
        // Being an iterator, this starts the animation when the enumerator is first advanced, not
        // when the method is called.
        yield return WaitFor(graphic, StartOnce(graphic, name, fromSetupPose));
    }

    public static IEnumerator SkeletonAnimationRoutine(this SkeletonGraphic? graphic, SkeletonAnimation animation, Action? onDone)
    {
        yield return WaitFor(graphic, StartOnce(graphic, animation));
        // Also reached when the start was refused or the animation was replaced, so onDone means
        // that the wait is over, not that the animation played to its end.
        onDone?.Invoke();
    }

    /// <summary>Plays an animation and waits for it; for its first cycle when it loops.</summary>
    public static IEnumerator AnimateAsync(this SkeletonGraphic? graphic, string name, bool cycled = false)
    {
        if (!graphic.CheckIfCanPlay(name))
            yield break;

        var entry = graphic.AnimationState!.SetAnimation(BodyTrack, name, cycled);
        Log.Info($"starting:{entry.Name} Requested: {name}");
        yield return WaitFor(graphic, entry);
    }

    private static TrackEntry? StartOnce(SkeletonGraphic? graphic, string name, bool fromSetupPose)
    {
        if (!graphic.CheckIfCanPlay(name, fromSetupPose))
            return null;

        var entry = graphic.AnimationState!.SetAnimation(BodyTrack, name, loop: false);
        // After a reset the graphic is advanced by zero seconds, which updates it without using up
        // any of the animation's time.
        if (fromSetupPose)
            graphic.Advance(0);

        return entry;
    }

    private static TrackEntry? StartOnce(SkeletonGraphic? graphic, SkeletonAnimation animation) =>
        graphic.CheckIfCanPlay(animation.Name) ? graphic.AnimationState!.SetAnimation(BodyTrack, animation, loop: false) : null;

    private static IEnumerator WaitFor(SkeletonGraphic? graphic, TrackEntry? entry)
    {
        // The skeleton is checked again each frame because it can be destroyed in the middle of an
        // animation. A null entry fails the pattern, so the loop ends before its first yield.
        while (graphic.IsAlive() && entry is { IsFinished: false })
            yield return null;
    }

    /// <summary>
    /// A refused start has no entry and does not count as interrupted, so Play still goes on to its
    /// idle, for which PlayLoop makes its own check.
    /// </summary>
    private static bool WasInterrupted(SkeletonGraphic? graphic, TrackEntry? entry) =>
        entry != null && (entry.IsReplaced || !graphic.IsAlive());
}
