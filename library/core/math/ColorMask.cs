namespace Loftwick.Library;

/// <summary>A set of colour channels.</summary>
[Flags]
public enum ColorMask
{
    R = 1,
    G = 2,
    B = 4,
    A = 8,
    Color = R | G | B,
    All = Color | A,
}
