namespace Loftwick.Engine.UI;

/// <summary>Hears the pointer come over its node or anything inside it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
