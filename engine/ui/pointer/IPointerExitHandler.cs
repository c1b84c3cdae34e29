namespace Loftwick.Engine.UI;

/// <summary>Hears the pointer leave its node and everything inside it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
