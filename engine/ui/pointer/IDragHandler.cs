namespace Loftwick.Engine.UI;

/// <summary>Hears every move of a drag. The nearest node with such a handler receives all the drag events.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
