/*
 * Lists the adverts that LocalAdMediation shows in turn, picking by a running count modulo the
 * list's length.
 */
namespace Loftwick.StandIns;

/// <summary>An invented product and what is said for it.</summary>
internal sealed record Advert(string Name, string Slogan, string Picture, Tone Tone, string[] Claims)
{
    /// <summary>
    /// AdPlacard stacks the claims from 1170 down, 140 apart, so a fourth card would end at 1702,
    /// past the bottom bar's top at 1640.
    /// </summary>
    public static IReadOnlyList<Advert> All { get; } =
    [
        new("Brick Pro", "Our most brick yet.", "standins/brick", Palette.Blue,
            ["Never needs charging", "Blocks all notifications", "Compatible with most walls"]),
        new("Diet Water", "Same great taste. Less of it.", "standins/water", Palette.Violet,
            ["50% less water than water", "Made with real wetness", "To refill, just add water"]),
        new("The Other Sock", "We have had it all along.", "standins/sock", Palette.Teal,
            ["Fits left or right", "Very nearly matches", "Ships once you bin the first"]),
    ];
}
