namespace Loftwick.Library;

/// <summary>A named tag that a material's shader may carry, plainly or once for each property.</summary>
public sealed class ShaderTag(string tag) : IGotReadOnlyName
{
    public readonly string tag = tag;

    public string GetNameForInspector() => tag;

    public bool Has(Material? material) => material.HasTag(tag);

    public string Get(Material material, bool searchFallBacks = false, string defaultValue = "") =>
        material.GetTag(tag, searchFallBacks, defaultValue);

    public string Get(Material material, string? prefix, bool searchFallBacks = false) => material.GetTag(prefix + tag, searchFallBacks);

    public string Get(Material material, ShaderProperty.BaseShaderPropertyIndex property, bool searchFallBacks = false) =>
        Get(material, property.name, searchFallBacks);

    /// <summary>Always empty: only an editor can search the project's materials.</summary>
    public List<Material> GetTaggedMaterialsFromAssets() => [];
}
