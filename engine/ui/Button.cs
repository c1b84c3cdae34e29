/*
 * Raises OnClick on a pointer click, unless the button itself or an enabled canvas group above it
 * bars interaction.
 */
namespace Loftwick.Engine.UI;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control, IPointerClickHandler
{
    [field: Transient]
    public Signal OnClick { get; } = new();

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnClick.Invoke();
    }
}
