using System.Collections;

namespace Loftwick.Game.Presentation;

/// <summary>Slides an element into its place from far outside the screen. No layout group may be placing that element.</summary>
public sealed class ElementPositionAppearAnimation : AnimationBase
{
    private const float FarAway = 5000;

    private Vector2 _targetPosition;
    [Transient] private Tween? _slide;

    public ElementPositionAppearAnimationDirection Direction { get; set; }

    public float Delay { get; set; }

    public float Duration { get; set; } = 0.7f;

    /// <summary>By default the animation's own node.</summary>
    public Node? Element { get; set; }

    public override IEnumerator Animate()
    {
        var element = Element ?? Node;
        if (_slide is { IsActive: true })
            _slide.Kill();
        else
            _targetPosition = element.AnchoredPosition;

        element.AnchoredPosition = Direction switch
        {
            ElementPositionAppearAnimationDirection.Top => _targetPosition with { Y = FarAway },
            ElementPositionAppearAnimationDirection.Bot => _targetPosition with { Y = -FarAway },
            ElementPositionAppearAnimationDirection.Left => _targetPosition with { X = -FarAway },
            ElementPositionAppearAnimationDirection.Right => _targetPosition with { X = FarAway },
            _ => throw new ArgumentOutOfRangeException(nameof(Direction), Direction, null),
        };

        _slide = element.TweenAnchoredPosition(_targetPosition, Duration).SetEase(Ease.OutCubic).SetDelay(Delay);
        yield return _slide.WaitEnd();
    }
}
