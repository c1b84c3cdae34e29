namespace Loftwick.Tools;

/// <summary>Reads the values on a verb's command line.</summary>
public static class Arguments
{
    /// <exception cref="UsageException">The text is no such number.</exception>
    public static int Whole(string text, int atLeast = 0) => int.TryParse(text, out var number) && number >= atLeast
        ? number
        : throw new UsageException($"'{text}' is not a whole number of at least {atLeast}.");
}
