/*
 * Stores shader values by property id in three tables, for numbers, matrices and textures. Floats
 * and colours become a Vector4 on the way in and are read back from it, so they share one entry
 * with a vector of the same id. The tables are independent: one id may stand in several of them,
 * and Has looks through all three.
 */
using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.Materials;

/// <summary>Shader values by property. One that was never set reads as zero; a colour and a vector are the same four numbers.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<PropertyId, Vector4> _numbers = [];
    private readonly Dictionary<PropertyId, Matrix4x4> _matrices = [];
    private readonly Dictionary<PropertyId, Texture?> _textures = [];

    public bool Has(PropertyId id) => _numbers.ContainsKey(id) || _matrices.ContainsKey(id) || _textures.ContainsKey(id);

    public float GetFloat(PropertyId id) => GetVector(id).X;

    public Vector4 GetVector(PropertyId id) => _numbers.GetValueOrDefault(id);

    /// <summary>
    /// An unset matrix reads as all zeros, not as the identity.
    /// </summary>
    public Matrix4x4 GetMatrix(PropertyId id) => _matrices.GetValueOrDefault(id);

    public Texture? GetTexture(PropertyId id) => _textures.GetValueOrDefault(id);

    public Color GetColor(PropertyId id) => Color.FromVector4(GetVector(id));

    /// <summary>
    /// Overwrites the whole vector: 5 set over (1, 2, 3, 4) leaves (5, 0, 0, 0).
    /// </summary>
    public void SetFloat(PropertyId id, float value) => SetVector(id, new Vector4(value, 0, 0, 0));

    public void SetColor(PropertyId id, Color value) => SetVector(id, value.ToVector4());

    public void SetVector(PropertyId id, Vector4 value) => _numbers[id] = value;

    public void SetMatrix(PropertyId id, Matrix4x4 value) => _matrices[id] = value;

    /// <summary>
    /// Null is stored as an entry, so Has returns true afterwards.
    /// </summary>
    public void SetTexture(PropertyId id, Texture? value) => _textures[id] = value;

    public void Clear()
    {
        _numbers.Clear();
        _matrices.Clear();
        _textures.Clear();
    }

    /// <summary>Replaces every value by those of another block.</summary>
    public void CopyFrom(PropertyBlock other)
    {
        // Without this, Clear would empty the source before it is read.
        if (other == this)
            return;

        Clear();
        foreach (var (id, value) in other._numbers)
            _numbers[id] = value;

        foreach (var (id, value) in other._matrices)
            _matrices[id] = value;

        foreach (var (id, value) in other._textures)
            _textures[id] = value;
    }
}
