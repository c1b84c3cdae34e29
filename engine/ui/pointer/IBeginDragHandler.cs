namespace Loftwick.Engine.UI;

/// <summary>Hears a press become a drag.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
