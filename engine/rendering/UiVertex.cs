namespace Loftwick.Engine.Rendering;

/// <summary>One vertex of a <see cref="UiMesh"/>. What the four texture channels mean is up to the shader.</summary>
public record struct UiVertex(Vector3 Position, Color32 Color)
{
    public Vector2 Uv0 { get; set; }

    public Vector2 Uv1 { get; set; }

    public Vector2 Uv2 { get; set; }

    public Vector2 Uv3 { get; set; }

    public Vector3 Normal { get; set; } = new(0, 0, -1);

    public Vector4 Tangent { get; set; } = new(1, 0, 0, -1);
}
