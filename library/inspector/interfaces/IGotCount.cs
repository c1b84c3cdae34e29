namespace Loftwick.Library.Inspector;

/// <summary>An object that shows a count beside its name.</summary>
public interface IGotCount
{
    int GetCount();
}
