namespace Loftwick.Engine.UI;

/// <summary>Where a layout puts children in spare room. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across a layout, children fill it unless their layout element fixes their size. Along it, the gaps grow.</summary>
    Stretch,
}
