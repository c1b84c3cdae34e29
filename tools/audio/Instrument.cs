/*
 * Defines the synthesised voices, which Named finds by exact name, throwing for an unknown one.
 * Each Wave depends only on its phase, age and noise, so the shared instances carry nothing from
 * note to note. Wave leaves Attack and Release to its caller.
 */
using static System.Math;

namespace Loftwick.Tools;

/// <summary>A synthesised voice.</summary>
/// <param name="Attack">Seconds to reach full level.</param>
/// <param name="Release">Seconds to die away after the note's end.</param>
/// <param name="Wave">The sample for an oscillator phase in radians, the note's age in seconds, and noise filtered around the note's pitch.</param>
public sealed record Instrument(double Attack, double Release, Func<double, double, double, double> Wave)
{
    /// <summary>
    /// In the marimba and the bell, higher partials die sooner, so a note starts bright and
    /// mellows. The pad's two detuned sines beat, 1.76 times a second at 440 Hz. The kick's added
    /// phase climbs to nearly 9 radians in a tenth of a second, so its pitch starts high and falls
    /// to the note.
    /// </summary>
    private static readonly Dictionary<string, Instrument> ByName = new()
    {
        ["marimba"] = new(0.002, 0.25, (phase, age, _) =>
            Partial(phase, age, 1, 5) + 0.3 * Partial(phase, age, 4, 22) + 0.06 * Partial(phase, age, 9.2, 60)),
        ["bell"] = new(0.002, 0.45, (phase, age, _) =>
            Partial(phase, age, 1, 4) + 0.3 * Partial(phase, age, 2, 7) + 0.1 * Partial(phase, age, 3.01, 12)),
        ["keys"] = new(0.004, 0.14, (phase, age, _) => Sin(phase + 1.3 * Partial(phase, age, 1, 3.5)) * Exp(-1.6 * age)),
        ["piano"] = new(0.003, 0.5, (phase, age, _) =>
            Partial(phase, age, 1, 1.1) + 0.4 * Partial(phase, age, 2.001, 1.8)
            + 0.18 * Partial(phase, age, 3.004, 2.8) + 0.07 * Partial(phase, age, 4.01, 4.5)),
        ["bass"] = new(0.008, 0.07, (phase, age, _) =>
            Partial(phase, age, 1, 1.8) + 0.45 * Partial(phase, age, 2, 3.5) + 0.2 * Partial(phase, age, 3, 6)),
        ["pad"] = new(0.45, 0.7, (phase, _, _) => 0.5 * (Sin(phase * 1.002) + Sin(phase * 0.998)) + 0.15 * Sin(phase * 2.003)),
        ["flute"] = new(0.04, 0.12, (phase, age, noise) =>
            Sin(phase + 0.7 * Min(age * 2, 1) * Sin(age * 32)) + 0.14 * Sin(phase * 2) + 0.03 * noise),
        ["pop"] = new(0.002, 0.04, (phase, age, _) => Partial(phase, age, 1, 22) + 0.15 * Partial(phase, age, 2, 40)),
        ["kick"] = new(0.002, 0.08, (phase, age, _) => Sin(phase + 9 * (1 - Exp(-45 * age))) * Exp(-16 * age)),
        ["tick"] = new(0.001, 0.02, (_, age, noise) => noise * Exp(-70 * age)),
        ["brush"] = new(0.006, 0.08, (_, age, noise) => noise * Exp(-20 * age)),
        ["whoosh"] = new(0.09, 0.1, (_, _, noise) => noise),
    };

    public static Instrument Named(string name) => ByName.GetValueOrDefault(name) ?? throw new FormatException($"There is no instrument '{name}'.");

    /// <summary>
    /// The decay is per second: 5 leaves about 0.37 of the level after 0.2 s. A multiple that is
    /// not whole, such as 9.2, needs a phase that runs on without wrapping at a full turn, or the
    /// wave would jump.
    /// </summary>
    private static double Partial(double phase, double age, double multiple, double decay) => Sin(phase * multiple) * Exp(-decay * age);
}
