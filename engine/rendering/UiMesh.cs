/*
 * Gathers a shape as two append-only lists, vertices and index triples, which readers see live
 * until both are emptied for reuse.
 */
namespace Loftwick.Engine.Rendering;

/// <summary>The triangles of a graphic that builds its own shape.</summary>
public sealed class UiMesh
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<(int A, int B, int C)> _triangles = [];

    public IReadOnlyList<UiVertex> Vertices => _vertices;

    public IReadOnlyList<(int A, int B, int C)> Triangles => _triangles;

    public void AddVertex(in UiVertex vertex) => _vertices.Add(vertex);

    public void AddTriangle(int a, int b, int c) => _triangles.Add((a, b, c));

    /// <summary>
    /// Empties both, since triangles left behind would index vertices that are gone; the lists keep
    /// their capacity.
    /// </summary>
    public void Clear()
    {
        _vertices.Clear();
        _triangles.Clear();
    }
}
