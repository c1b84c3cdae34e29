using System.Collections;

namespace Loftwick.Game.Presentation;

/// <summary>Pulses an image's opacity while enabled, after a random pause that keeps it out of step with its neighbours.</summary>
public sealed class ImageFadeAnimation : Component
{
    private Graphic _highlight = null!;
    private float _duration = 1.25f;
    private float _restingAlpha;
    private float _targetFade;
    [Transient] private Tween? _tween;

    public static ImageFadeAnimation Attach(Graphic highlight, float targetFade, float duration = 1.25f) =>
        highlight.Node.Add(new ImageFadeAnimation
        {
            _highlight = highlight,
            _restingAlpha = highlight.Color.A,
            _targetFade = targetFade,
            _duration = duration,
        });

    protected override void OnEnable()
    {
        // Starting from wherever the last pulse stopped would narrow it with every showing.
        _highlight.TrySetAlpha(_restingAlpha);
        StartRoutine(PulseAfter(Rng.Value));
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        _tween?.Kill();
    }

    private IEnumerator PulseAfter(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        _tween = _highlight.TweenAlpha(_targetFade, _duration).SetEase(Ease.InSine).SetLoops(Tween.Endless, LoopType.Yoyo);
    }
}
