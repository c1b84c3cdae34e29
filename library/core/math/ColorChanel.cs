namespace Loftwick.Library;

/// <summary>One channel of a colour.</summary>
public enum ColorChanel
{
    R = 0,
    G = 1,
    B = 2,
    A = 3,
}
