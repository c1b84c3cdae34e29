namespace Loftwick.Engine;

// The rectangle: anchors are fractions of the parent's rectangle, and a root's parent rectangle is empty.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _sizeDelta;
    private Vector2 _anchoredPosition;
    private Vector2 _size;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    /// <summary>The point of the rectangle, as fractions, that is the node's origin.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(ref _sizeDelta, value);
    }

    /// <summary>The pivot's distance from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Reshape(ref _anchoredPosition, value);
    }

    /// <summary>The lower left corner's distance from the lower left anchor. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from the upper right anchor. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The actual size. Setting it adjusts <see cref="SizeDelta"/> for the present anchors.</summary>
    public Vector2 Size
    {
        get => _size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space, around its pivot.</summary>
    public Rect Rect => new(-_size * _pivot, _size);

    /// <summary>The bounds of the rectangle on the logical screen.</summary>
    public Rect WorldRect => Rect.Transform(WorldMatrix);

    private Vector2 AnchorSpan => (Parent?._size ?? Vector2.Zero) * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint =>
        Parent is { } parent ? parent._size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot - parent._pivot) : Vector2.Zero;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        AnchoredPosition = min + (max - min) * _pivot;
        SizeDelta = max - min;
    }

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public Node Stretch(float margin = 0f)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin), new Vector2(-margin));
        return this;
    }

    private void Reshape(ref Vector2 member, Vector2 value)
    {
        if (member == value)
            return;

        member = value;
        InvalidateWorld();
        RefreshSize();
    }

    private void RefreshSize()
    {
        var size = _sizeDelta + AnchorSpan;
        if (size == _size)
            return;

        _size = size;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].InvalidateWorld();
            _children[i].RefreshSize();
        }

        Notify(NodeChange.Size);
    }
}
