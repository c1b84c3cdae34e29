namespace Loftwick.Tools;

/// <summary>One sounding note, timed in seconds. Its pitch glides from one frequency to the other, which are usually the same.</summary>
public readonly record struct Note(double Start, double Length, double FromHertz, double ToHertz);
