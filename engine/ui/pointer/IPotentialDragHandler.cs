namespace Loftwick.Engine.UI;

/// <summary>Hears a press or a turn of the wheel that may go on to move its node.</summary>
public interface IPotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEvent pointer);
}
