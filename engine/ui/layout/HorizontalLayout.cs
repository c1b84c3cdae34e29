namespace Loftwick.Engine.UI;

/// <summary>Lines children up from left to right.</summary>
public sealed class HorizontalLayout : LinearLayout
{
    private protected override Axis MainAxis => Axis.Horizontal;
}
