namespace Loftwick.Library.Cfg;

/// <summary>Registers a concrete class in its family. The tag is stored data, and must equal the class's <c>ClassTag</c>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TaggedType(string tag, string? displayName = null, bool allowMultiplePerList = true) : Attribute
{
    public string tag { get; } = tag;

    public string displayName { get; } = displayName ?? tag;

    public bool allowMultiplePerList { get; } = allowMultiplePerList;
}
