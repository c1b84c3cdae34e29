namespace Loftwick.Engine;

// Placement. Drawing and hit tests are flat and use WorldMatrix; depth is only carried along.
public sealed partial class Node
{
    private float _depth;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix3x2 _worldMatrix;
    private bool _isWorldValid;

    /// <summary>The pivot's position relative to the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, _depth);
        set => (AnchoredPosition, _depth) = (value.XY() - AnchorPoint, value.Z);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value.Normalized();
            InvalidateWorld();
        }
    }

    /// <summary>The turn in the screen's plane, in degrees counter-clockwise.</summary>
    public float LocalAngle
    {
        get => _localRotation.ToEuler().Z;
        set => LocalRotation = Rotations.Euler(0f, 0f, value);
    }

    /// <summary>A negative scale mirrors.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidateWorld();
        }
    }

    public Vector3 Position
    {
        get => Parent?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value.Normalized();
    }

    /// <summary>The product of the scales from the root down; exact unless a rotation lies between uneven scales.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    /// <summary>From the node's own space to the logical screen.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!_isWorldValid)
                (_worldMatrix, _isWorldValid) = (Parent is null ? LocalMatrix() : LocalMatrix() * Parent.WorldMatrix, true);

            return _worldMatrix;
        }
    }

    /// <summary>A screen point in the node's own space; NaN, which no rectangle contains, while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.NaN;

    public Vector3 TransformPoint(Vector3 local)
    {
        var inParent = LocalPosition + Vector3.Transform(local * _localScale, _localRotation);
        return Parent?.TransformPoint(inParent) ?? inParent;
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(Vector3.Transform(inParent - LocalPosition, Quaternion.Inverse(_localRotation)), _localScale);
    }

    internal Node CopyWithoutContents() => new(Name)
    {
        ActiveSelf = ActiveSelf,
        Layer = Layer,
        _anchorMin = _anchorMin,
        _anchorMax = _anchorMax,
        _pivot = _pivot,
        _anchoredPosition = _anchoredPosition,
        _depth = _depth,
        _localRotation = _localRotation,
        _localScale = _localScale,
        SizeDelta = _sizeDelta,
    };

    // An axis scaled to nothing is left as it is rather than blown up to infinity.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        new(scale.X == 0f ? value.X : value.X / scale.X, scale.Y == 0f ? value.Y : value.Y / scale.Y, scale.Z == 0f ? value.Z : value.Z / scale.Z);

    private Matrix3x2 LocalMatrix()
    {
        var x = Vector2.Transform(new Vector2(_localScale.X, 0f), _localRotation);
        var y = Vector2.Transform(new Vector2(0f, _localScale.Y), _localRotation);
        var origin = AnchorPoint + _anchoredPosition;
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
    }

    // A valid matrix implies a valid parent, so an invalid node has only invalid descendants.
    private void InvalidateWorld()
    {
        if (!_isWorldValid)
            return;

        _isWorldValid = false;
        foreach (var child in _children)
            child.InvalidateWorld();
    }

    private WorldPlacement CaptureWorldPlacement() => new(Position, Rotation, WorldScale, _size);

    private void RestoreWorldPlacement(WorldPlacement placement)
    {
        Size = placement.Size;
        LocalScale = Unscale(placement.Scale, Parent?.WorldScale ?? Vector3.One);
        Rotation = placement.Rotation;
        Position = placement.Position;
    }

    private readonly record struct WorldPlacement(Vector3 Position, Quaternion Rotation, Vector3 Scale, Vector2 Size);
}
