namespace Loftwick.Library.Inspector;

/// <summary>An object with a display name, of which only the first line is shown.</summary>
public interface IGotReadOnlyName
{
    string? GetNameForInspector();
}
