namespace Loftwick.Library;

public static partial class VqEngine
{
    public static void SetColor(this MeshFilter? filter, Color color)
    {
        if (filter.IsAlive())
            filter.Mesh.Colors = [.. Enumerable.Repeat(color, filter.Mesh.VertexCount)];
    }

    public static void SetColor_RGB(this MeshFilter? filter, Color color) => filter.Recolor(old => color.WithAlpha(old.A), color);

    /// <summary>Sets every vertex's alpha. A mesh without colours becomes white.</summary>
    public static void SetAlpha(this MeshFilter? filter, float alpha) =>
        filter.Recolor(old => old.WithAlpha(alpha), Color.White.WithAlpha(alpha));

    /// <summary>The first submesh that holds the given triangle of the whole mesh. A triangle that the mesh lacks is in the first.</summary>
    public static int GetSubMeshNumber(this Mesh? mesh, int triangleIndex)
    {
        if (!mesh.IsAlive() || mesh.SubMeshCount <= 1)
            return 0;

        if (!mesh.IsReadable)
        {
            Log.Error("Mesh {0} is not readable. Enable for submesh material editing.".F(mesh.Name));
            return 0;
        }

        // The index often comes from a ray's hit, which may have been on another mesh.
        var triangles = mesh.Triangles;
        if (triangleIndex < 0 || triangleIndex >= triangles.Length / 3)
            return 0;

        var triangle = triangles[(triangleIndex * 3)..(triangleIndex * 3 + 3)];
        var subMesh = 0;
        while (subMesh < mesh.SubMeshCount - 1 && !mesh.GetTriangles(subMesh).Chunk(3).Any(other => triangle.SequenceEqual(other)))
            subMesh++;

        return subMesh;
    }

    public static void AssignMeshAsCollider(this MeshCollider collider, Mesh? mesh)
    {
        // Cleared first, so that assigning the same mesh again counts as a change.
        collider.SharedMesh = null;
        collider.SharedMesh = mesh;
    }

    /// <summary>Whether anything lies between the two points, seen from the target.</summary>
    public static bool CastRay(Vector3 origin, Vector3 target) =>
        Physics.Raycast(new Ray(target, origin - target), out _, Vector3.Distance(origin, target));

    /// <summary>Whether anything lies between the two points, leaving out a gap before the target.</summary>
    public static bool CastRay(Vector3 origin, Vector3 target, float safeGap)
    {
        var distance = Vector3.Distance(origin, target) - safeGap;
        return distance > 0 && Physics.Raycast(new Ray(origin, target - origin), out _, distance);
    }

    /// <summary>The first hit in the target's direction, at any distance.</summary>
    public static bool CastRay(Vector3 origin, Vector3 target, out RaycastHit hit) =>
        Physics.Raycast(new Ray(origin, target - origin), out hit);

    public static bool Contains(int layerMask, int layer) => (layerMask & (1 << layer)) != 0;

    public static bool GetMask(this Camera camera, int layer) => Contains(camera.CullingMask, layer);

    public static void SetMask(this Camera camera, int layer, bool on) =>
        camera.CullingMask = on ? camera.CullingMask | (1 << layer) : camera.CullingMask & ~(1 << layer);

    private static void Recolor(this MeshFilter? filter, Converter<Color, Color> change, Color withoutColors)
    {
        if (filter.IsAlive() && filter.Mesh.Colors.Length >= filter.Mesh.VertexCount)
            filter.Mesh.Colors = Array.ConvertAll(filter.Mesh.Colors, change);
        else
            filter.SetColor(withoutColors);
    }
}
