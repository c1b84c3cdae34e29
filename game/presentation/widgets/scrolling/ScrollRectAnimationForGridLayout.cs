namespace Loftwick.Game.Presentation;

/// <summary>Scrolls to a row or column of the grid that lays out the scroll view's content.</summary>
public sealed partial class ScrollRectAnimationForGridLayout : ScrollRectangleAnimation
{
    private const int NoTarget = -1;

    private float _duration = 1;
    private GridLayout? _grid;

    public int TargetScrollRowOrColumn { get; set; } = NoTarget;

    public override bool IsSetUp => base.IsSetUp && Grid != null;

    /// <summary>The distance from one row or column to the next.</summary>
    public float CellSize => Grid is { } grid ? (grid.CellSize + grid.Spacing)[IsVertical ? 1 : 0] : 0;

    /// <summary>The last rows cannot reach the edge of the view, so they aim at the end of the scroll range.</summary>
    public override float TargetOffset
    {
        get
        {
            Layout.Flush();
            return Math.Min(CellSize * TargetScrollRowOrColumn, scrollRect?.MaxOffset ?? 0);
        }

        set
        {
            TargetScrollRowOrColumn = Maths.FloorToInt(value / Math.Max(1, CellSize));
            Animating = true;
        }
    }

    private GridLayout? Grid => _grid ??= scrollRect?.Content?.Get<GridLayout>();

    public void JumpToElement(int index)
    {
        TargetScrollRowOrColumn = index;
        Offset = TargetOffset;
        Animating = true;
    }

    public void ScrollToElement(int index)
    {
        TargetScrollRowOrColumn = index;
        if (_scrollMode == AnimationSpeedMode.LerpFprDuration)
        {
            if (_duration <= 0)
            {
                JumpToElement(index);
                return;
            }

            _speed = Math.Abs(TargetOffset - Offset) / _duration;
        }

        Animating = true;
    }

    public void ScrollToElementForDuration(int index, float duration)
    {
        (_scrollMode, _duration) = (AnimationSpeedMode.LerpFprDuration, duration);
        ScrollToElement(index);
    }

    public void ScrollToElementBySpeed(int index, float pixelsPerSecond)
    {
        (_scrollMode, _speed) = (AnimationSpeedMode.DistancePerSecond, pixelsPerSecond);
        ScrollToElement(index);
    }

    public void ScrollToElementFastToSlow(int index, float portionPerSecond)
    {
        (_scrollMode, _speed) = (AnimationSpeedMode.PortionPerSecond, portionPerSecond);
        ScrollToElement(index);
    }

    protected override void OnEnable()
    {
        if (TargetScrollRowOrColumn == NoTarget)
            Animating = false;
    }
}
