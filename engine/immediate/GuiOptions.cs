namespace Loftwick.Engine.Immediate;

/// <summary>Limits on a control's size; 0 leaves a limit unset. Whatever the limits, the controls of a line shrink to fit it.</summary>
public readonly record struct GuiOptions(
    float MaxWidth = 0, float MaxHeight = 0, float Width = 0, float Height = 0, bool ExpandWidth = false);
