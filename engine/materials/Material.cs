/*
 * Holds what a shader is drawn with: values, texture placements and keywords of its own, laid over
 * a shader that other materials may share. Reads of values go through Holder, which picks either
 * the material's block or the shader's defaults, and the Resolve methods turn to the global values
 * last. Writes go through Changed, which raises Version and returns the material for the write
 * itself. A new setter must do the same, or pictures kept by Version would go stale.
 */
using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.Materials;

/// <summary>A set of values and keywords over a shader. A property that was not set reads as the shader's default.</summary>
public sealed class Material : EngineObject
{
    private static readonly PropertyId MainTextureId = "_MainTex";
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly PropertyBlock _values = new();
    /// <summary>
    /// Min holds the offset and Size the scale. An id without an entry reads as offset (0, 0) and
    /// scale (1, 1).
    /// </summary>
    private readonly Dictionary<PropertyId, Rect> _texturePlacements = [];
    private readonly HashSet<string> _keywords = [];
    private Shader _shader;

    public Material(Shader shader)
    {
        _shader = shader;
        Name = shader.Name;
    }

    /// <summary>An independent copy.</summary>
    public Material(Material original)
    {
        _shader = original._shader;
        // Values, placements and keywords are copied, so later writes to either material stay
        // apart. The shader and the textures themselves are shared, and Version starts again at 0.
        _values.CopyFrom(original._values);
        _texturePlacements = new(original._texturePlacements);
        _keywords = [.. original._keywords];
        Name = original.Name;
    }

    /// <summary>Rises with every write, so that a picture drawn from the material can be kept until it moves.</summary>
    public int Version { get; private set; }

    public Shader Shader
    {
        get => _shader;
        // The values stay: those already set still apply, and the rest now read as the new
        // shader's defaults.
        set => Changed()._shader = value;
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureId);
        set => SetTexture(MainTextureId, value);
    }

    /// <summary>
    /// True for a shader default as well as for a value set here.
    /// </summary>
    public bool HasProperty(PropertyId id) => Holder(id).Has(id);

    public string GetTag(string tag, bool searchFallbacks = false, string defaultValue = "") =>
        _shader.FindTag(tag, searchFallbacks) ?? defaultValue;

    public float GetFloat(PropertyId id) => Holder(id).GetFloat(id);

    public Color GetColor(PropertyId id) => Holder(id).GetColor(id);

    public Vector4 GetVector(PropertyId id) => Holder(id).GetVector(id);

    public Matrix4x4 GetMatrix(PropertyId id) => Holder(id).GetMatrix(id);

    public Texture? GetTexture(PropertyId id) => Holder(id).GetTexture(id);

    public Vector2 GetTextureOffset(PropertyId id) => _texturePlacements.GetValueOrDefault(id, WholeTexture).Min;

    public Vector2 GetTextureScale(PropertyId id) => _texturePlacements.GetValueOrDefault(id, WholeTexture).Size;

    /// <summary>The value to draw with: the material's when it has the property, else the global one.</summary>
    public float ResolveFloat(PropertyId id) => HolderOrGlobals(id).GetFloat(id);

    /// <inheritdoc cref="ResolveFloat"/>
    public Texture? ResolveTexture(PropertyId id) => HolderOrGlobals(id).GetTexture(id);

    public void SetFloat(PropertyId id, float value) => Changed()._values.SetFloat(id, value);

    public void SetColor(PropertyId id, Color value) => Changed()._values.SetColor(id, value);

    public void SetVector(PropertyId id, Vector4 value) => Changed()._values.SetVector(id, value);

    public void SetMatrix(PropertyId id, Matrix4x4 value) => Changed()._values.SetMatrix(id, value);

    public void SetTexture(PropertyId id, Texture? value) => Changed()._values.SetTexture(id, value);

    /// <summary>
    /// Keeps the scale: with (2, 2) in place, an offset of (0.5, 0) stores the rectangle (0.5, 0,
    /// 2, 2).
    /// </summary>
    public void SetTextureOffset(PropertyId id, Vector2 offset) => PlaceTexture(id, offset, GetTextureScale(id));

    public void SetTextureScale(PropertyId id, Vector2 scale) => PlaceTexture(id, GetTextureOffset(id), scale);

    public bool IsKeywordEnabled(string keyword) => _keywords.Contains(keyword);

    public void EnableKeyword(string keyword) => Changed()._keywords.Add(keyword);

    public void DisableKeyword(string keyword) => Changed()._keywords.Remove(keyword);

    public void SetKeyword(string keyword, bool enabled)
    {
        if (enabled)
            EnableKeyword(keyword);
        else
            DisableKeyword(keyword);
    }

    private void PlaceTexture(PropertyId id, Vector2 offset, Vector2 scale) =>
        Changed()._texturePlacements[id] = new Rect(offset.X, offset.Y, scale.X, scale.Y);

    /// <summary>
    /// Goes by the id alone, whatever kind of value is stored. A texture set to null therefore
    /// hides the shader's default and reads as null.
    /// </summary>
    private PropertyBlock Holder(PropertyId id) => _values.Has(id) ? _values : _shader.Defaults;

    /// <summary>
    /// A global value counts only when neither the material nor its shader has the id.
    /// </summary>
    private PropertyBlock HolderOrGlobals(PropertyId id) => HasProperty(id) ? Holder(id) : ShaderGlobals.Values;

    private Material Changed()
    {
        // Counts writes, not differences: setting the same value again raises it too.
        Version++;
        return this;
    }
}
