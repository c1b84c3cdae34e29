namespace Loftwick.Engine.UI;

/// <summary>Hears a press and a release that both fall on its node.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
