namespace Loftwick.Engine.Materials;

/// <summary>A named way of drawing, with its tags and the properties it declares. Subclasses do the drawing.</summary>
public class Shader : EngineObject
{
    private static readonly Dictionary<string, int> Ids = [];
    private static readonly Dictionary<string, Shader> Registered = [];

    public Shader(string name) => Name = name;

    public Dictionary<string, string> Tags { get; } = [];

    /// <summary>The declared properties, with the values that a new material starts from.</summary>
    public PropertyBlock Defaults { get; } = new();

    /// <summary>The shader that is asked for the tags this one lacks.</summary>
    public Shader? Fallback { get; init; }

    /// <summary>The number of a property name: never 0, and the same for the life of the process.</summary>
    public static int PropertyToId(string name)
    {
        if (!Ids.TryGetValue(name, out var id))
            Ids[name] = id = Ids.Count + 1;

        return id;
    }

    /// <summary>Makes a shader findable for the life of the process, in place of any other of its name.</summary>
    public static T Register<T>(T shader) where T : Shader
    {
        Registered[shader.Name] = shader;
        return shader;
    }

    public static Shader? Find(string name) => Registered.GetValueOrDefault(name);

    internal string? FindTag(string tag, bool searchFallbacks) =>
        Tags.GetValueOrDefault(tag) ?? (searchFallbacks ? Fallback?.FindTag(tag, searchFallbacks) : null);
}
