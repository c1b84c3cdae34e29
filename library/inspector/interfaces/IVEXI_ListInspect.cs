namespace Loftwick.Library.Inspector;

/// <summary>An object that draws its own row in a collection view.</summary>
public interface IVEXI_ListInspect
{
    /// <summary>Draws the row. Setting <paramref name="edited"/> to <paramref name="index"/> opens the element.</summary>
    void InspectInList(ref int edited, int index);
}
