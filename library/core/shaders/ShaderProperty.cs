/*
 * Lets materials, property blocks and renderers be the subject of a call by forwarding each
 * request to a shader property handle, which does the actual reading or writing. The Set overloads
 * without a value hand over only the target, so what gets written is the value the handle
 * remembers. The overloads with a value pass it to the handle's SetOn along with the target.
 * Setters return a target, so calls can be chained.
 */
namespace Loftwick.Library;

/// <summary>Typed handles of shader properties, which remember their id and the last value given to them.</summary>
public static partial class ShaderProperty
{
    public static T Get<T>(this Material material, IndexGeneric<T> handle) => handle.Get(material);

    /// <summary>
    /// Looks the property up by the handle's id and touches no value.
    /// </summary>
    public static bool Has(this Material material, BaseShaderPropertyIndex handle) => material.HasProperty(handle.id);

    public static Material Set(this Material material, BaseShaderPropertyIndex handle)
    {
        handle.SetOn(material);
        return material;
    }

    public static PropertyBlock Set(this PropertyBlock block, BaseShaderPropertyIndex handle)
    {
        handle.SetOn(block);
        return block;
    }

    /// <summary>
    /// Returns what the handle's SetOn gives back, while the overloads for a property block return
    /// the block themselves.
    /// </summary>
    public static Material? Set<T>(this Material? material, IndexGeneric<T> handle, T value) => handle.SetOn(material, value);

    public static PropertyBlock Set<T>(this PropertyBlock block, IndexGeneric<T> handle, T value)
    {
        handle.SetOn(block, value);
        return block;
    }

    public static Renderer Set<T>(this Renderer renderer, IndexGeneric<T> handle, T value) => handle.SetOn(renderer, value);

    public static Vector2 GetOffset(this Material? material, TextureValue handle) => handle.GetOffset(material);

    public static Vector2 GetTiling(this Material? material, TextureValue handle) => handle.GetTiling(material);

    public static Material? SetOffset(this Material? material, TextureValue handle, Vector2 value)
    {
        handle.SetOffset(material, value);
        return material;
    }

    public static Material? SetTiling(this Material? material, TextureValue handle, Vector2 value)
    {
        handle.SetTiling(material, value);
        return material;
    }

    /// <summary>Always empty: only an editor can list a shader's properties.</summary>
    public static List<TextureValue> MyGetTextureProperties_Editor(this Material? material) => [];
}
