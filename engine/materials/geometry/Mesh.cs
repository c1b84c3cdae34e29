namespace Loftwick.Engine.Materials;

/// <summary>Vertices and triangles as plain data, the triangles grouped into submeshes.</summary>
public sealed class Mesh : EngineObject
{
    private readonly List<int[]> _subMeshes = [[]];

    public Vector3[] Vertices { get; set; } = [];

    /// <summary>One colour a vertex, or none.</summary>
    public Color[] Colors { get; set; } = [];

    public bool IsReadable { get; init; } = true;

    public int VertexCount => Vertices.Length;

    public int SubMeshCount => _subMeshes.Count;

    /// <summary>Three vertex indices a triangle, submesh after submesh. Setting it leaves one submesh.</summary>
    public int[] Triangles
    {
        get => [.. _subMeshes.SelectMany(indices => indices)];
        set
        {
            _subMeshes.Clear();
            _subMeshes.Add(value);
        }
    }

    public int[] GetTriangles(int subMesh) => _subMeshes[subMesh];

    /// <summary>Replaces a submesh, adding empty ones up to it when there are too few.</summary>
    public void SetTriangles(int[] indices, int subMesh)
    {
        while (_subMeshes.Count <= subMesh)
            _subMeshes.Add([]);

        _subMeshes[subMesh] = indices;
    }
}
