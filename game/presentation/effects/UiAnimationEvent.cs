namespace Loftwick.Game.Presentation;

/// <summary>A short-lived request that icons fly from some element or point to a counter.</summary>
public sealed class UiAnimationEvent
{
    private const double Lifetime = 0.15;
    private const float Spread = 0.25f;

    private readonly double _requestTime = Time.Elapsed;
    private Vector2 _lastPosition;

    public UiAnimationEvent(Node? target)
    {
        Target = target;
        GetCurrentPositionScreenSpace();
    }

    public UiAnimationEvent(Vector2 screenPoint) => _lastPosition = screenPoint;

    public Node? Target { get; }

    /// <summary>Set by the counter that took the request up.</summary>
    public bool Handled { get; set; }

    public bool Valid => !Handled && Time.Elapsed - _requestTime < Lifetime;

    /// <summary>A fresh point on the diagonal through the target's own position, or the last one once the target is gone.</summary>
    public Vector2 GetCurrentPositionScreenSpace()
    {
        if (Target.IsAlive())
            _lastPosition = Target.Position.XY() + Target.Size * Rng.Range(-Spread, Spread);

        return _lastPosition;
    }
}
