namespace Loftwick.Library.Inspector;

/// <summary>An object that can warn the inspector about its own state.</summary>
public interface INeedAttention
{
    /// <summary>The warning, or null when all is in order.</summary>
    string? NeedAttention();
}
