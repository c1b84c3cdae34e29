using Loftwick.Library.Lerp;

namespace Loftwick.Game.Presentation;

/// <summary>Scrolls to an offset over several frames. It is enabled only while it does, and yields to the player's touch.</summary>
public partial class ScrollRectangleAnimation : ScrollRectangleEventHandler
{
    private const int MostContestedFrames = 3;
    private const float FinalApproachDistance = 200;

    protected AnimationSpeedMode _scrollMode;
    protected float _speed = 1;

    private ScrollDirection _direction;
    private bool skipFirstAnimation;
    private bool targetIsSet;
    private bool firstFramePlayed;
    private float TargetOffsetInternal;
    private float _previousOffset;
    private int _offsetContested;

    /// <summary>The way the content moves: <see cref="Up"/> suits a list whose first element is at the top.</summary>
    public enum ScrollDirection
    {
        Up,
        Down,
        Left,
        Right,
        Auto,
    }

    public enum AnimationSpeedMode
    {
        DistancePerSecond,
        PortionPerSecond,
        LerpFprDuration,
    }

    public ScrollDirection Direction => _direction == ScrollDirection.Auto ? GetAutoDirection() : _direction;

    public virtual bool IsVertical => Direction is ScrollDirection.Up or ScrollDirection.Down;

    public virtual bool IsNegative => Direction is ScrollDirection.Down or ScrollDirection.Left;

    /// <summary>How far the content has moved in <see cref="Direction"/>.</summary>
    public float Offset
    {
        get => scrollRect?.Content is { } content ? content.AnchoredPosition[Axis] * Sign : 0;
        set
        {
            if (scrollRect?.Content is not { } content)
                return;

            var position = content.AnchoredPosition;
            position[Axis] = value * Sign;
            content.AnchoredPosition = position;
            TryResetInertia();
        }
    }

    /// <summary>Setting it starts the animation. It must lie within the scroll range, or the view will contest it.</summary>
    public virtual float TargetOffset
    {
        get => TargetOffsetInternal;
        set
        {
            TargetOffsetInternal = value;
            Animating = true;
        }
    }

    public bool Animating
    {
        get => Enabled && targetIsSet;
        set
        {
            if (Enabled != value)
                TryResetInertia();

            if (value)
                (_offsetContested, _previousOffset) = (0, Offset);

            targetIsSet = value;
            Enabled = value;
        }
    }

    private int Axis => IsVertical ? 1 : 0;

    private float Sign => IsNegative ? -1 : 1;

    /// <summary>Puts an idle animation on a scroll view.</summary>
    /// <param name="skipFirst">Whether its first animation jumps to the target.</param>
    public static T Attach<T>(ScrollView view, ScrollDirection direction, AnimationSpeedMode mode, float speed = 1, bool skipFirst = false)
        where T : ScrollRectangleAnimation, new() => view.Node.Add(new T
        {
            Enabled = false,
            scrollRect = view,
            _direction = direction,
            _scrollMode = mode,
            _speed = speed,
            skipFirstAnimation = skipFirst,
        });

    public virtual ScrollDirection GetAutoDirection() => scrollRect switch
    {
        { Vertical: true, Content.AnchorMin.Y: < 0.5f } => ScrollDirection.Down,
        { Vertical: false, Content.AnchorMin.X: < 0.5f } => ScrollDirection.Left,
        { Vertical: false } => ScrollDirection.Right,
        _ => ScrollDirection.Up,
    };

    public override void OnInitializePotentialDrag(PointerEvent pointer) => Animating = false;

    protected override void OnUpdate()
    {
        if (!IsSetUp || !targetIsSet)
            return;

        TryResetInertia();
        var target = TargetOffset;
        if (!firstFramePlayed && skipFirstAnimation)
        {
            Offset = target;
            Animating = false;
        }
        else
        {
            CountContest();
            MoveTowards(target);
        }

        _previousOffset = Offset;
        firstFramePlayed = true;
    }

    /// <summary>Gives up when the content keeps turning up somewhere else than it was left.</summary>
    private void CountContest()
    {
        _offsetContested = Math.Max(0, _offsetContested + (Maths.Approximately(Offset, _previousOffset) ? -1 : 1));
        if (_offsetContested <= MostContestedFrames)
            return;

        Log.Error("Scroll animation was contested for a few frames, canceling...", this);
        Animating = false;
    }

    private void MoveTowards(float target)
    {
        if (_scrollMode == AnimationSpeedMode.PortionPerSecond)
        {
            // The share grows near the target, or the last pixels would take for ever.
            var distance = Math.Abs(Offset - target);
            var portion = Time.DeltaTime * _speed * (distance < FinalApproachDistance ? FinalApproachDistance / (distance + 1) : 1);
            Offset = Maths.Lerp(Offset, target, portion);
            if (Maths.Approximately(Offset, target))
                Animating = false;
        }
        else if (Maths.Approximately(Offset, target))
        {
            Animating = false;
        }
        else
        {
            Offset = LerpUtils.LerpBySpeed(Offset, target, _speed);
        }
    }
}
