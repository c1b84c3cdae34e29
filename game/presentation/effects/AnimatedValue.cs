using Loftwick.Library.Lerp;

namespace Loftwick.Game.Presentation;

/// <summary>A displayed number that chases its target, arriving within about two seconds.</summary>
public sealed class AnimatedValue
{
    private const double MAX_SECONDS_TO_ANIMATE = 2;
    private const double MIN_TICK = 1;
    private const double MIN_VALUE_CHANGE_SPEED = 10;

    private readonly Gate.Frame _update = new();
    private readonly Gate.Frame _animation = new();
    private bool _initialSet;
    private double _currentValue;
    private double _targetValue;
    private double _valueChangeSpeed;

    /// <summary>The value does not chase while any of these asks for delay.</summary>
    public List<DelayToken> DelayTokens { get; } = [];

    /// <summary>Whether the last step was upwards.</summary>
    public bool AnimationIsAdditive { get; set; }

    public bool IsAnimatedThisFrame => _animation.DoneThisFrame;

    /// <summary>The first target is shown at once. A later one is chased from the next frame on.</summary>
    public double TargetValue
    {
        get => _targetValue;
        set
        {
            _targetValue = value;
            if (!_initialSet)
            {
                _initialSet = true;
                SetValue(value);
                return;
            }

            _update.DoneThisFrame = true;
            _valueChangeSpeed = Math.Max(MIN_VALUE_CHANGE_SPEED, Math.Abs(value - _currentValue) / MAX_SECONDS_TO_ANIMATE);
        }
    }

    public void SetValue(double value)
    {
        _currentValue = value;
        _update.DoneThisFrame = true;
    }

    public double GetWithoutUpdating() => _currentValue;

    /// <summary>Takes this frame's step, unless it has been taken.</summary>
    public double UpdateAndGet()
    {
        CheckAnimation();
        return _currentValue;
    }

    private void CheckAnimation()
    {
        if (!_initialSet || _update.DoneThisFrame || !DelayTokens.AreDoneAndRemoveDisposed())
            return;

        _update.DoneThisFrame = true;
        var difference = _targetValue - _currentValue;
        if (difference != 0)
        {
            AnimationIsAdditive = difference > 0;
            _animation.DoneThisFrame = true;
        }

        if (Math.Abs(difference) < MIN_TICK)
            (_currentValue, _valueChangeSpeed) = (_targetValue, 0);
        else
            _currentValue = LerpUtils.LerpBySpeed(_currentValue, _targetValue, _valueChangeSpeed);
    }
}
