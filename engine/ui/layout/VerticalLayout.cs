namespace Loftwick.Engine.UI;

/// <summary>Lines children up from top to bottom.</summary>
public sealed class VerticalLayout : LinearLayout
{
    private protected override Axis MainAxis => Axis.Vertical;
}
