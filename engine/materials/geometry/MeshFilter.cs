namespace Loftwick.Engine.Materials;

/// <summary>Gives a node a mesh.</summary>
public sealed class MeshFilter : Component
{
    public Mesh Mesh { get; set; } = new();
}
