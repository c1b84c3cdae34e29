namespace Loftwick.Tools;

/// <summary>Random choices for the tools, which must not draw on the game's own numbers.</summary>
public static class Dice
{
    public static bool OneIn(this Random random, int chances) => random.Next(chances) == 0;

    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static Vector2 PointIn(this Random random, Rect rect) => rect.Min + rect.Size * new Vector2(random.NextSingle(), random.NextSingle());
}
