/*
 * Flips a flag on a click while the control is interactable, and tells listeners through the same
 * setter that code uses.
 */
namespace Loftwick.Engine.UI;

/// <summary>A control that each click turns on or off.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            // Stored before the call, so a listener that reads IsOn sees the new state.
            _isOn = value;
            OnValueChanged.Invoke(value);
        }
    }

    [field: Transient]
    public Signal<bool> OnValueChanged { get; } = new();

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }
}
