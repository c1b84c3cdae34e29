namespace Loftwick.Engine.UI;

/// <summary>A component that knows how large its node wants to be.</summary>
internal interface ILayoutSource
{
    /// <summary>Heights are asked for after widths are settled.</summary>
    LayoutSize Measure(Axis axis);
}
