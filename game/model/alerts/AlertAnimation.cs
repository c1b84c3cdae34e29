namespace Loftwick.Game.Model;

/// <summary>Pulses a badge while it is shown.</summary>
public sealed class AlertAnimation : Component
{
    private readonly Vector3 _scaleFactor = new(1.1f);
    [Transient] private Tween? _tween;

    protected override void OnEnable()
    {
        // Starting from wherever the last pulse stopped would narrow it with every showing.
        Node.LocalScale = Vector3.One;
        _tween = Node.TweenScale(_scaleFactor, 0.5f).SetEase(Ease.InSine).SetLoops(Tween.Endless, LoopType.Yoyo);
    }

    protected override void OnDisable() => _tween?.Kill();
}
