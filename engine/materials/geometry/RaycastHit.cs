namespace Loftwick.Engine.Materials;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(MeshCollider? Collider, Vector3 Point, float Distance, int TriangleIndex);
