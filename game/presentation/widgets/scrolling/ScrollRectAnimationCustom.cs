namespace Loftwick.Game.Presentation;

/// <summary>Scrolls to an offset that is asked for anew each frame, so that it can follow a layout that is still moving.</summary>
public sealed class ScrollRectAnimationCustom : ScrollRectangleAnimation
{
    private readonly Gate.Frame _frameGate = new();
    private Func<float>? _targetOffset;
    private float _targetOffsetThisFrame;

    public override float TargetOffset
    {
        get
        {
            if (_targetOffset != null && _frameGate.TryEnter())
                _targetOffsetThisFrame = _targetOffset();

            return _targetOffsetThisFrame;
        }
        set => Log.Error($"In {nameof(ScrollRectAnimationCustom)} set offset via {nameof(SetOffsetFunction)}", this);
    }

    public void SetOffsetFunction(Func<float> function)
    {
        _targetOffset = function;
        Animating = true;
    }
}
