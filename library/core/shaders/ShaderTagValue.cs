/*
 * Pairs a tag with one text expected of it. Both Has overloads read the tag from the material and
 * hand the result to Equals.
 */
namespace Loftwick.Library;

/// <summary>One expected value of a shader tag.</summary>
public sealed class ShaderTagValue(string value, ShaderTag tag) : IGotReadOnlyName
{
    public readonly string value = value;
    public readonly ShaderTag tag = tag;

    public string GetNameForInspector() => value;

    public bool Has(Material material, bool searchFallBacks = false) => Equals(tag.Get(material, searchFallBacks));

    /// <summary>
    /// The alive check must come first, because it keeps the tag from being read on a missing
    /// material.
    /// </summary>
    public bool Has(Material? material, ShaderProperty.BaseShaderPropertyIndex property, bool searchFallBacks = false) =>
        material.IsAlive() && Equals(tag.Get(material, property, searchFallBacks));

    /// <summary>
    /// Ordinal, so "geometry" does not match "Geometry".
    /// </summary>
    public bool Equals(string? text) => value.SameAs(text);
}
