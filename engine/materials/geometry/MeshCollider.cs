namespace Loftwick.Engine.Materials;

/// <summary>Lets rays hit the triangles of a mesh, placed where the node is.</summary>
public sealed class MeshCollider : Component
{
    public Mesh? SharedMesh { get; set; }
}
