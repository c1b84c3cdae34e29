namespace Loftwick.Engine.UI;

/// <summary>Moves a child that is larger than its node by drag, flick and wheel. Add a <see cref="Mask"/> to clip it.</summary>
public sealed class ScrollView : Component, IHitArea, IPotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    private const float WheelStep = 180;
    private const float RestSpeed = 5;
    private const float MostStretch = 240;

    // Each is a rate of exponential decay, per second.
    private const float Friction = 2.6f;
    private const float SpringBack = 14;
    private const float WheelEase = 18;
    private const float VelocitySmoothing = 20;

    private Vector2 _velocity;
    private Vector2 _wheelToGo;
    private Vector2 _grip;
    private Vector2 _previous;

    /// <summary>A direct child of the node, anchored in any way.</summary>
    public Node? Content { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; }

    [field: Transient]
    public bool IsDragging { get; private set; }

    /// <summary>In units a second. Setting it also stops what is left of a turn of the wheel.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = value;
            _wheelToGo = Vector2.Zero;
        }
    }

    /// <summary>How far the content is scrolled from its top, or from its left when the view is not vertical.</summary>
    public float Offset
    {
        get
        {
            if (Content is null)
                return 0;

            var (min, max) = Range(Content);
            return Vertical ? Content.AnchoredPosition.Y - min.Y : max.X - Content.AnchoredPosition.X;
        }
        set
        {
            Layout.Flush();
            Velocity = Vector2.Zero;
            var change = Math.Clamp(value, 0, MaxOffset) - Offset;
            Content?.AnchoredPosition += Vertical ? new Vector2(0, change) : new Vector2(-change, 0);
        }
    }

    public float MaxOffset => Content is null ? 0 : Math.Max(0, Vertical ? Content.Size.Y - Node.Size.Y : Content.Size.X - Node.Size.X);

    bool IHitArea.TakesHits => true;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    void IPotentialDragHandler.OnInitializePotentialDrag(PointerEvent pointer)
    {
        _velocity = Vector2.Zero;
        if (Input.IsHeld(MouseButton.Left))
            _wheelToGo = Vector2.Zero;
    }

    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (Content is null)
            return;

        IsDragging = true;
        _previous = Content.AnchoredPosition;
        _grip = _previous - Node.ToLocal(pointer.PressPosition) * Axes;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (Content is null || !IsDragging)
            return;

        var wanted = _grip + Node.ToLocal(pointer.Position) * Axes;
        var beyond = Beyond(Content, wanted);
        var stretch = beyond * MostStretch / (Vector2.Abs(beyond) + new Vector2(MostStretch * 2));
        Content.AnchoredPosition = wanted - beyond + stretch;
    }

    void IEndDragHandler.OnEndDrag(PointerEvent pointer) => IsDragging = false;

    void IWheelHandler.OnWheel(PointerEvent pointer) =>
        _wheelToGo += (Vertical ? -pointer.Delta : new Vector2(pointer.Delta.Y - pointer.Delta.X, 0)) * Axes * WheelStep;

    protected override void OnDisable()
    {
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    protected override void OnLateUpdate()
    {
        var step = Time.UnscaledDeltaTime;
        if (!Content.IsAlive() || step <= 0)
            return;

        // The range depends on the content's size, which may have changed in this frame.
        Layout.Flush();
        if (IsDragging)
            _velocity = Vector2.Lerp((Content.AnchoredPosition - _previous) / step, _velocity, Decay(VelocitySmoothing, step));
        else
            Glide(Content, step);

        _previous = Content.AnchoredPosition;
    }

    private static float Decay(float rate, float step) => MathF.Exp(-rate * step);

    private void Glide(Node content, float step)
    {
        var position = content.AnchoredPosition;
        if (_wheelToGo != Vector2.Zero)
        {
            var move = _wheelToGo.Length() < 1 ? _wheelToGo : _wheelToGo * (1 - Decay(WheelEase, step));
            var blocked = Beyond(content, position + move);
            _wheelToGo = blocked == Vector2.Zero ? _wheelToGo - move : Vector2.Zero;
            position += move - blocked;
        }

        position += _velocity * Axes * step;
        var beyond = Beyond(content, position);
        _velocity *= Decay(beyond == Vector2.Zero ? Friction : SpringBack * 2, step);
        if (_velocity.Length() < RestSpeed)
            _velocity = Vector2.Zero;

        position -= beyond.Length() < 1 ? beyond : beyond * (1 - Decay(SpringBack, step));
        if (position != content.AnchoredPosition)
            content.AnchoredPosition = position;
    }

    /// <summary>How far an anchored position lies outside the scroll range.</summary>
    private Vector2 Beyond(Node content, Vector2 position)
    {
        var (min, max) = Range(content);
        var beyond = (position - Vector2.Clamp(position, min, max)) * Axes;
        return beyond.LengthSquared() < 1e-4f ? Vector2.Zero : beyond;
    }

    /// <summary>The anchored positions between which the content covers the view. Smaller content rests where its pivot says.</summary>
    private (Vector2 Min, Vector2 Max) Range(Node content)
    {
        var spare = Node.Size - content.Size;
        var anchor = (content.AnchorMin + (content.AnchorMax - content.AnchorMin) * content.Pivot) * Node.Size;
        var alignedAtMin = content.Pivot * content.Size - anchor;
        var max = alignedAtMin + Vector2.Max(spare, Vector2.Zero) * content.Pivot;
        return (max + Vector2.Min(spare, Vector2.Zero), max);
    }
}
