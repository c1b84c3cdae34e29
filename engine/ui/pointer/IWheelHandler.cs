namespace Loftwick.Engine.UI;

/// <summary>Hears the wheel, if its node is the nearest with such a handler.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
