namespace Loftwick.Engine.Materials;

/// <summary>Ray tests against the enabled colliders of the loaded scenes.</summary>
public static class Physics
{
    /// <summary>Finds the nearest triangle on the ray, from either side.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        foreach (var collider in Scenes.FindAll<MeshCollider>(includeInactive: false))
        {
            if (!collider.Enabled || collider.SharedMesh is not { } mesh)
                continue;

            var node = collider.Node;
            var points = Array.ConvertAll(mesh.Vertices, vertex => node.Position + Vector3.Transform(vertex * node.LocalScale, node.Rotation));
            var indices = mesh.Triangles;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
                if (DistanceTo(ray, a, b, c) is not { } distance || distance > maxDistance)
                    continue;

                maxDistance = distance;
                hit = new RaycastHit(collider, ray.Origin + ray.Direction * distance, distance, i / 3);
            }
        }

        return hit.Collider != null;
    }

    /// <summary>The Möller-Trumbore test: u and v are the hit's coordinates along the two edges from <paramref name="a"/>.</summary>
    private static float? DistanceTo(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        var across = Vector3.Cross(ray.Direction, c - a);
        var determinant = Vector3.Dot(b - a, across);
        if (MathF.Abs(determinant) < 1e-8f)
            return null;

        var fromCorner = ray.Origin - a;
        var along = Vector3.Cross(fromCorner, b - a);
        var u = Vector3.Dot(fromCorner, across) / determinant;
        var v = Vector3.Dot(ray.Direction, along) / determinant;
        var distance = Vector3.Dot(c - a, along) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && distance >= 0 ? distance : null;
    }
}
