namespace Loftwick.Library.Inspector;

/// <summary>An object that draws its own inspector page.</summary>
public interface IVEXI
{
    void Inspect();
}
