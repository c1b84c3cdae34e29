namespace Loftwick.Engine.Immediate;

/// <summary>What one pass is for: an operation on a control, a key or a typed text. The default is the pass that only lays out.</summary>
internal readonly record struct GuiEvent((GuiKind Kind, int Ordinal)? Target, Vector2 Value = default)
{
    public Key Key { get; init; }

    public string? Text { get; init; }

    public bool Shift { get; init; }

    public bool Control { get; init; }

    public bool IsFor(GuiControl control) => Target == control.Id;
}
