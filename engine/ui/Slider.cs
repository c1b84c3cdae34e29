/*
 * Turns the pointer's horizontal position over the node into a value from Min to Max. A press is
 * handled as the first step of a drag, so both set Value through OnDrag.
 */
namespace Loftwick.Engine.UI;

/// <summary>Picks a value by where along its width it is pressed or dragged.</summary>
public sealed class Slider : Control, IDragHandler
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public Signal<float> OnValueChanged { get; } = new();

    public float Value
    {
        get;
        set
        {
            var previous = field;
            // With bounds 0 and 1, assigning 1.4 stores 1, and assigning 1.4 again raises nothing.
            // Math.Clamp throws if Min exceeds Max.
            field = Math.Clamp(value, Min, Max);
            if (field != previous)
                OnValueChanged.Invoke(field);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(Node.WorldRect.X, Node.WorldRect.XMax, pointer.Position.X));
    }
}
