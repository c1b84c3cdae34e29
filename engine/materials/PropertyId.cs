namespace Loftwick.Engine.Materials;

/// <summary>A shader property, given by its name or by the number that <see cref="Shader.PropertyToId"/> has for the name.</summary>
public readonly record struct PropertyId(int Value)
{
    public static implicit operator PropertyId(int id) => new(id);

    public static implicit operator PropertyId(string name) => new(Shader.PropertyToId(name));
}
