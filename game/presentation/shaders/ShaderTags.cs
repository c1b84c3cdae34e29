namespace Loftwick.Game.Presentation;

/// <summary>The tags by which a rounded shader declares what it expects of its graphic.</summary>
public static class ShaderTags
{
    public static readonly ShaderTag PixelPerfectUi = new("PixelPerfectUI");
    public static readonly ShaderTag SpriteRole = new("SpriteRole");
    public static readonly ShaderTag PerEdgeData = new("PerEdgeData");

    /// <summary>Which position data the shader reads.</summary>
    public static class PixelPerfectUis
    {
        public static readonly ShaderTagValue Simple = new("Simple", PixelPerfectUi);
        public static readonly ShaderTagValue Position = new("Position", PixelPerfectUi);
        public static readonly ShaderTagValue AtlasedPosition = new("AtlasedPosition", PixelPerfectUi);
        public static readonly ShaderTagValue FadePosition = new("FadePosition", PixelPerfectUi);
    }

    /// <summary>What the shader does with the sprite.</summary>
    public static class SpriteRoles
    {
        public static readonly ShaderTagValue Hide = new("Hide", SpriteRole);
        public static readonly ShaderTagValue Tile = new("Tile", SpriteRole);
        public static readonly ShaderTagValue Normal = new("Normal", SpriteRole);
    }

    /// <summary>Whether the shader expects a sharpness for each corner.</summary>
    public static class PerEdgeRoles
    {
        public static readonly ShaderTagValue UnlinkedCourners = new("Unlinked", PerEdgeData);
        public static readonly ShaderTagValue LinkedCourners = new("Linked", PerEdgeData);
    }
}
