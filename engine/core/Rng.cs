namespace Loftwick.Engine;

/// <summary>The run's random numbers. The host seeds them, so a seed repeats a run.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    private static Random _random = new(0);

    /// <summary>Uniform in 0..1, both ends possible.</summary>
    public static float Value => _random.Next(Steps + 1) / (float)Steps;

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>Uniform from <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    /// <summary>Uniform between the two bounds, both possible.</summary>
    public static float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);
}
