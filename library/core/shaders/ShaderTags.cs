/*
 * Shares ready-made tags and expected values, so that a query such as
 * material.Has(ShaderTags.Queues.Overlay) compares the material's "Queue" tag with "Overlay". The
 * values take Queue from the outer class, whose fields are initialized before that read.
 */
namespace Loftwick.Library;

/// <summary>The predefined shader tags.</summary>
public static class ShaderTags
{
    public static readonly ShaderTag ShaderTip = new("ShaderTip");
    public static readonly ShaderTag Queue = new("Queue");

    /// <summary>The standard values of <see cref="Queue"/>.</summary>
    public static class Queues
    {
        public static readonly ShaderTagValue Background = new("Background", Queue);
        public static readonly ShaderTagValue Geometry = new("Geometry", Queue);
        public static readonly ShaderTagValue AlphaTest = new("AlphaTest", Queue);
        public static readonly ShaderTagValue Transparent = new("Transparent", Queue);
        public static readonly ShaderTagValue Overlay = new("Overlay", Queue);
    }
}
