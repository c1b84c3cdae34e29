namespace Loftwick.Engine.Materials;

/// <summary>A point of view on the flat scene. A camera at the origin sees world space as the logical screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The first active camera, if there is one.</summary>
    public static Camera? Main => Scenes.Find<Camera>();

    /// <summary>One bit for each of the 32 layers that the camera sees.</summary>
    public int CullingMask { get; set; } = ~0;

    public Vector3 WorldToScreenPoint(Vector3 point) => Vector3.Transform(point - Node.Position, Quaternion.Inverse(Node.Rotation));
}
