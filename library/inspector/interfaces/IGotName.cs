namespace Loftwick.Library.Inspector;

/// <summary>An object whose display name can be edited.</summary>
public interface IGotName
{
    string NameForInspector { get; set; }
}
