namespace Loftwick.Engine.UI;

/// <summary>Hears a press, if its node is the nearest with such a handler.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
