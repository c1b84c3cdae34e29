/*
 * Swings the target's scale between its starting value and 1.2 until ended, then settles it at 1
 * or, on reset, snaps it there.
 */
namespace Loftwick.Game.Screens;

/// <summary>Makes the target swell and shrink.</summary>
public sealed class ScaleTutorialAnimation : CustomTutorialAnimation
{
    private const float Swell = 1.2f;
    private const float SwellSeconds = 0.5f;
    private const float SettleSeconds = 0.125f;

    [Transient] private Tween? _tween;

    public override void OnStart()
    {
        // Two live tweens would both write the scale, so the previous one goes first.
        _tween?.Kill();
        _tween = Node.TweenScale(Swell, SwellSeconds).SetEase(Ease.InCubic).SetLoops(Tween.Endless, LoopType.Yoyo);
    }

    public override void OnEnd()
    {
        _tween?.Kill();
        _tween = Node.TweenScale(1, SettleSeconds);
    }

    public override void OnReset()
    {
        _tween?.Kill();
        Node.LocalScale = Vector3.One;
    }
}
