namespace Loftwick.Engine.UI;

/// <summary>Hears a drag end.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
