/*
 * Plays an entrance by moving an element away along one axis and tweening it back to where it
 * stood. Attach stores the settings, and each run of Animate decides on the home position, makes
 * the jump and waits for the tween. As Animate is an iterator, nothing moves until its enumerator
 * is first advanced.
 */
using System.Collections;

namespace Loftwick.Game.Presentation;

/// <summary>Slides an element into its place from far outside the screen. No layout group may be placing that element.</summary>
public sealed class ElementPositionAppearAnimation : AnimationBase
{
    private const float FarAway = 5000;

    private ElementPositionAppearAnimationDirection _direction;
    private float _delay;
    private float _duration = 0.7f;
    private Node? _rectTransform;
    private Vector2 _targetPosition;
    [Transient] private Tween? _slide;

    public static ElementPositionAppearAnimation Attach(
        Node element,
        ElementPositionAppearAnimationDirection from = ElementPositionAppearAnimationDirection.Top,
        float delay = 0,
        float duration = 0.7f) =>
        element.Add(new ElementPositionAppearAnimation { _rectTransform = element, _direction = from, _delay = delay, _duration = duration });

    public override IEnumerator Animate()
    {
        // Without Attach no element has been set, and the component's own node is moved.
        var element = _rectTransform ??= Node;

        // In mid-slide the element is not at home, so the earlier target stays.
        if (_slide is { IsActive: true })
            _slide.Kill();
        else
            _targetPosition = element.AnchoredPosition;

        // The other axis keeps its home value: from the left, an element at home on (120, 40)
        // starts at (-5000, 40).
        element.AnchoredPosition = _direction switch
        {
            ElementPositionAppearAnimationDirection.Top => _targetPosition with { Y = FarAway },
            ElementPositionAppearAnimationDirection.Bot => _targetPosition with { Y = -FarAway },
            ElementPositionAppearAnimationDirection.Left => _targetPosition with { X = -FarAway },
            ElementPositionAppearAnimationDirection.Right => _targetPosition with { X = FarAway },
            _ => throw new ArgumentOutOfRangeException(nameof(_direction), _direction, null),
        };
        // The jump comes before the delay, so the element waits out of sight and not in its place.
        _slide = element.TweenAnchoredPosition(_targetPosition, _duration).SetEase(Ease.OutCubic).SetDelay(_delay);
        yield return _slide.WaitEnd();
    }
}
