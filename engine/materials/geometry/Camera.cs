using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.Materials;

/// <summary>A point of view on the flat scene. A camera at the origin sees world space as the logical screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The first active camera, if there is one.</summary>
    public static Camera? Main => Scenes.Find<Camera>();

    /// <summary>One bit for each of the 32 layers that the camera sees.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Vertical, in degrees. Like the clip planes it shapes rays and debug rigs, but not the flat picture.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClipPlane { get; set; } = 0.3f;

    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>What <see cref="Render"/> shows where nothing is drawn.</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    public Vector2Int PixelSize => Screen.PixelSize;

    /// <summary>Draws every canvas over the whole texture.</summary>
    public void Render(Texture target) => Screen.RenderTo(target, background: BackgroundColor);

    /// <summary>The ray from the camera through a point of the logical screen.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var slope = (point - Screen.Size / 2f) / (Screen.Height / 2f) * MathF.Tan(FieldOfView / 2f * Maths.Deg2Rad);
        return new Ray(Node.Position, Vector3.Transform(new Vector3(slope, 1f), Node.Rotation));
    }

    public Vector3 WorldToScreenPoint(Vector3 point) => Vector3.Transform(point - Node.Position, Quaternion.Inverse(Node.Rotation));
}
