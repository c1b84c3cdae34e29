/*
 * Puts the material first in shader-tag queries by reordering the arguments and calling the
 * matching method of ShaderTag or ShaderTagValue, where the lookup and the comparison are done.
 */
using Property = Loftwick.Library.ShaderProperty.BaseShaderPropertyIndex;

namespace Loftwick.Library;

/// <summary>The shader-tag queries with the material first.</summary>
public static class ShaderTagExtensions
{
    public static string Get(this Material material, ShaderTag tag, bool searchFallBacks = false, string defaultValue = "") =>
        tag.Get(material, searchFallBacks, defaultValue);

    public static string Get(this Material material, Property property, ShaderTag tag, bool searchFallBacks = false) =>
        tag.Get(material, property, searchFallBacks);

    /// <summary>
    /// The prefix goes straight in front of the tag's name with no separator, so "Main" with the
    /// tag "Queue" reads "MainQueue".
    /// </summary>
    public static string Get(this Material material, string prefix, ShaderTag tag, bool searchFallBacks = false) =>
        tag.Get(material, prefix, searchFallBacks);

    public static bool Has(this Material? material, ShaderTag tag) => tag.Has(material);

    public static bool Has(this Material material, ShaderTagValue value, bool searchFallBacks = false) =>
        value.Has(material, searchFallBacks);

    /// <summary>
    /// A material that is not alive gives false here, before any tag is read.
    /// </summary>
    public static bool Has(this Material? material, Property property, ShaderTagValue value, bool searchFallBacks = false) =>
        value.Has(material, property, searchFallBacks);
}
