namespace Loftwick.Game.Presentation;

/// <summary>Shorthands for building the mesh of a rounded graphic.</summary>
public static class RoundedUiExtensions
{
    public static void AddFull(this UiMesh mesh, in UiVertex vertex) => mesh.AddVertex(vertex);

    /// <summary>A copy with new texture coordinates, at the x of one point and the y of another.</summary>
    public static UiVertex Set(this UiVertex vertex, float uvX, float uvY, Vector2 posX, Vector2 posY) =>
        vertex with { Uv0 = new Vector2(uvX, uvY), Position = new Vector3(posX.X, posY.Y, 0) };
}
