namespace Loftwick.Library.Inspector;

/// <summary>An object with a stable number by which it is selected and sorted.</summary>
public interface IGotIndex
{
    int IndexForInspector { get; set; }
}
