namespace Loftwick.Game.Framework;

/// <summary>Hashing, random numbers and plane geometry.</summary>
public static class Utils
{
    /// <summary>The Jenkins one-at-a-time hash, over UTF-16 code units.</summary>
    public static uint JenkinsOneAtATimeHash(string key)
    {
        uint hash = 0;
        foreach (var unit in key)
        {
            hash += unit;
            hash += hash << 10;
            hash ^= hash >> 6;
        }

        hash += hash << 3;
        hash ^= hash >> 11;
        return hash + (hash << 15);
    }

    public static double GetUnixTimeFor(DateTime dateTime) => dateTime.GetUnixTime();

    public static string FormatSplash(DateTime date) => date.FormatSplash();

    public static int MonthDifference(DateTime lValue, DateTime rValue) => lValue.MonthDifference(rValue);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static double RandomRange(double min, double max) => min + (max - min) * Rng.Range(0, int.MaxValue) / int.MaxValue;

    public static Vector2 Orthogonal(Vector2 input) =>
        Maths.Approximately(input.Y, 0) ? Vector2.UnitY : Vector2.Normalize(new Vector2(1, -input.X / input.Y));

    /// <summary>A curve's control point: some way along the segment, then off to one side by a fraction of its length.</summary>
    public static Vector2 ControlPoint(Vector2 first, Vector2 second, float linearFactor, float orthoFactor, float side)
    {
        var delta = second - first;
        var sideways = side < 0 ? -Orthogonal(delta) : Orthogonal(delta);
        return first + delta * linearFactor + sideways * delta.Length() * orthoFactor;
    }

    public static void Reset(this Node? node)
    {
        if (!node.IsAlive())
            return;

        node.LocalScale = Vector3.One;
        node.LocalPosition = Vector3.Zero;
    }

    public static bool IsWholeNumber(double value) => Maths.Approximately((float)(value - Math.Floor(value)), 0);
}
