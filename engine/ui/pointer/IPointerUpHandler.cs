namespace Loftwick.Engine.UI;

/// <summary>Hears the end of a press on its node: on release anywhere, or when the press becomes a drag of something else.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
