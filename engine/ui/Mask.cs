namespace Loftwick.Engine.UI;

/// <summary>Clips the drawing and the hits of its node's children to its rectangle.</summary>
public sealed class Mask : Component
{
    public float Radius { get; set; }
}
