/*
 * Builds and draws the mesh that carries each corner's sharpness to the shaders. Reading Mesh
 * compares the node's rectangle, colour and sprite with those of the last build, and calls
 * OnPopulateMesh if they differ or SetVerticesDirty has cleared them. RoundedShape reads the
 * result back, with vertices 0 and 2 as opposite corners and the first four Uv1 values as
 * sharpness, so the first four points must keep their order.
 */
namespace Loftwick.Game.Presentation;

public sealed partial class RoundedGraphic
{
    // The four corners, then the edge middles and the centre repeated for each quadrant, so that no triangle mixes two corners.
    private static readonly (float U, float V, Corner Corner)[] Points =
    [
        (0, 0, Corner.Down_Left), (0, 1, Corner.Up_Left), (1, 1, Corner.Up_Right), (1, 0, Corner.Down_Right),
        (0, 0.5f, Corner.Down_Left), (0.5f, 0, Corner.Down_Left), (0.5f, 1, Corner.Up_Left), (0, 0.5f, Corner.Up_Left),
        (1, 0.5f, Corner.Up_Right), (0.5f, 1, Corner.Up_Right), (0.5f, 0, Corner.Down_Right), (1, 0.5f, Corner.Down_Right),
        (0.5f, 0.5f, Corner.Down_Left), (0.5f, 0.5f, Corner.Up_Left), (0.5f, 0.5f, Corner.Up_Right), (0.5f, 0.5f, Corner.Down_Right),
    ];

    private static readonly (int A, int B, int C)[] LinkedTriangles = [(0, 1, 2), (2, 3, 0)];

    /// <summary>
    /// Two triangles fill each quadrant and use only that corner's copies: the lower left one is
    /// made of points 0, 4, 5 and 12.
    /// </summary>
    private static readonly (int A, int B, int C)[] UnlinkedTriangles =
        [(0, 4, 5), (1, 6, 7), (2, 8, 9), (3, 10, 11), (12, 5, 4), (13, 7, 6), (14, 9, 8), (15, 11, 10)];

    [Transient] private readonly UiMesh _mesh = new();
    [Transient] private (Rect Rect, Color Color, Sprite? Sprite)? _builtFor;

    /// <summary>What the shaders draw from. Rebuilt on demand after any change.</summary>
    public UiMesh Mesh
    {
        get
        {
            // While the node is inactive the last mesh is returned as it stands, and it stays
            // dirty until it is read after activation.
            if (VerticesDirty && Node.ActiveInHierarchy)
            {
                OnPopulateMesh(_mesh);
                _builtFor = (Node.Rect, Color, Sprite);
            }

            return _mesh;
        }
    }

    /// <summary>
    /// Position and parent are not compared, so OnUpdate has to mark the mesh dirty when they
    /// change.
    /// </summary>
    public bool VerticesDirty => _builtFor != (Node.Rect, Color, Sprite);

    public void SetVerticesDirty() => _builtFor = null;

    protected override void Draw(Painter painter)
    {
        if (Material?.Shader is GraphicShader || ShownSprite is not null)
            base.Draw(painter);
        else
            painter.DrawMesh(Mesh);
    }

    private void OnPopulateMesh(UiMesh mesh)
    {
        mesh.Clear();
        var rect = Node.Rect;
        // The mesh is left without vertices, for which RoundedShape.Of returns its default.
        if (rect.IsEmpty)
            return;

        // The sign tells the longer side: 200 by 100 gives 0.5, 100 by 200 gives -0.5 and a square
        // gives 0.
        var aspect = Math.Max(0, (rect.Width - rect.Height) / rect.Width) - Math.Max(0, (rect.Height - rect.Width) / rect.Height);
        var (first, second) = GetPositionData();
        var shared = new UiVertex(Vector3.Zero, Color) { Uv2 = first, Uv3 = second };
        foreach (var (u, v, corner) in Points.AsSpan(0, LinkedCorners ? 4 : Points.Length))
        {
            var position = rect.Min + rect.Size * new Vector2(u, v);
            mesh.AddFull(shared.Set(u, v, position, position) with { Uv1 = new Vector2(aspect, GetCorner(corner)) });
        }

        foreach (var (a, b, c) in LinkedCorners ? LinkedTriangles : UnlinkedTriangles)
            mesh.AddTriangle(a, b, c);
    }

    private (Vector2 First, Vector2 Second) GetPositionData()
    {
        if (!feedPositionData)
            return default;

        switch (PositionData)
        {
            case PositionDataType.ScreenPosition:
                // With no camera the node's position is itself taken as the screen point: (960,
                // 540) on a 1920 by 1080 screen gives (0.5, 0.5).
                var camera = IsOverlay ? null : Canvas?.WorldCamera;
                return ((camera?.WorldToScreenPoint(Node.Position) ?? Node.Position).XY() / Screen.Size, default);
            // Without a texture the default case feeds zeros instead.
            case PositionDataType.AtlasPosition when Sprite?.Texture is { } texture:
                var textureSize = new Vector2(texture.Width, texture.Height);
                return (SpriteRect.Center / textureSize, SpriteRect.Size / textureSize);
            case PositionDataType.FadeOutPosition:
                return (faeOutUvPosition.Min, faeOutUvPosition.Max);
            default:
                return default;
        }
    }
}
