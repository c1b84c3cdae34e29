namespace Loftwick.Game.Framework;

/// <summary>Values for functional-style code.</summary>
public static class F
{
    public static Unit Unit() => default;
}
