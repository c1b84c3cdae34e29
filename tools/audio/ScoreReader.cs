/*
 * Parses the text of a score line by line into tracks whose notes are timed in seconds and pitched
 * in hertz. ReadLine splits a line at its equals sign, puts phrases into the right side and lets
 * the left side choose what happens. The order of lines matters: phrases, harmony, tempo and swing
 * count for a track only as they stand when its line is read, whereas level and reverb are taken
 * after the last line. Steps are kept in beats until AddTrack converts them.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Loftwick.Tools;

/// <summary>Reads a .score file; scores/README.md describes the notation.</summary>
public sealed partial class ScoreReader
{
    private const int BeatsPerBar = 4;

    /// <summary>
    /// Tempo is in beats per minute. Swing is the share of a beat that its first half takes, so 0.5
    /// is even.
    /// </summary>
    private readonly Dictionary<string, double> _settings = new() { ["tempo"] = 60, ["swing"] = 0.5, ["level"] = -20, ["reverb"] = 0 };
    private readonly Dictionary<string, string> _phrases = [];
    private readonly List<Track> _tracks = [];
    /// <summary>
    /// A follow line reads this, so a harmony line has to come before it.
    /// </summary>
    private List<Step> _harmony = [];

    public static Score Read(string text)
    {
        var reader = new ScoreReader();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                reader.ReadLine(line.Trim());
            }
            catch (Exception problem) when (problem is FormatException or KeyNotFoundException or IndexOutOfRangeException)
            {
                // An unknown phrase, a line without an equals sign and a number beyond the chord's
                // voices end up here too, and gain the line number, counted from 1.
                throw new FormatException($"line {index + 1}: {problem.Message}");
            }
        }

        return new Score(reader._tracks, reader._settings["level"], reader._settings["reverb"]);
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static double Hertz(string pitch)
    {
        if (Pitch().Match(pitch) is not { Success: true } match)
            throw new FormatException($"'{pitch}' is no pitch.");

        var accidental = match.Groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        // The gaps in the string stand for the black keys, so an index is a count of semitones
        // above C. A4 gives 9 + 48 = 57, which the next line maps to 440 Hz; C4 gives 48, about
        // 261.6 Hz.
        var semitones = "C D EF G A B".IndexOf(pitch[0]) + accidental + 12 * Number(match.Groups[3].Value);
        return 440 * Math.Pow(2, (semitones - 57) / 12);
    }

    [GeneratedRegex(@"^([A-G])([#b]?)(\d)$")]
    private static partial Regex Pitch();

    [GeneratedRegex(@"\$(\w+)")]
    private static partial Regex PhraseName();

    private void ReadLine(string line)
    {
        if (line.Length == 0 || line[0] == '#')
            return;

        var sides = line.Split('=', 2, StringSplitOptions.TrimEntries);
        var head = sides[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Phrases are expanded before a let line stores its body, so a phrase may use those above
        // it, and redefining one leaves earlier uses as they were.
        var body = PhraseName().Replace(sides[1], name => _phrases[name.Groups[1].Value]);
        switch (head)
        {
            case ["let", var name]:
                _phrases[name] = body;
                break;

            case ["harmony"]:
                _harmony = Steps(body);
                break;

            case [var setting] when _settings.ContainsKey(setting):
                _settings[setting] = Number(body);
                break;

            case [("play" or "follow") and var kind, var instrument, .. var options]:
                AddTrack(Instrument.Named(instrument), Options(options), Steps(body), followsHarmony: kind == "follow");
                break;

            default:
                throw new FormatException($"'{sides[0]}' is not understood.");
        }
    }

    /// <summary>
    /// Words pair up as name and number: "gain 0.5 pan -1" gives two options.
    /// </summary>
    private static Dictionary<string, double> Options(string[] words) =>
        words.Chunk(2).ToDictionary(pair => pair[0], pair => Number(pair[1]));

    private static List<Step> Steps(string body)
    {
        List<Step> steps = [];
        // A length holds until another is given: "C4:2 E4 G4:1" starts its notes at beats 0, 2 and
        // 4, with lengths 2, 2 and 1.
        double beat = 0, length = 1;
        foreach (var word in body.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|")
            {
                // The remainder is taken to the nearest multiple, so a sum of fractions that lands
                // a hair below 4 passes as well as one just above.
                if (Math.Abs(Math.IEEERemainder(beat, BeatsPerBar)) > 1e-6)
                    throw new FormatException($"Bar {(int)beat / BeatsPerBar + 1} is not {BeatsPerBar} beats long.");

                continue;
            }

            var parts = word.Split(':');
            length = parts.Length > 1 ? Number(parts[1]) : length;
            // A rest has no voices but still moves the beat on.
            steps.Add(new Step(beat, length, parts[0] == "r" ? [] : parts[0].Split('+')));
            beat += length;
        }

        return steps;
    }

    private void AddTrack(Instrument instrument, Dictionary<string, double> options, List<Step> steps, bool followsHarmony)
    {
        var entry = options.GetValueOrDefault("at");
        var played = followsHarmony
            ? Follow(steps, entry, options.GetValueOrDefault("until", _harmony[^1].End))
            : steps.Select(step => step with { Beat = step.Beat + entry });
        // A length is the difference of two converted times, because swing makes it depend on
        // where the note stands. A voice without '>' splits into one part, which serves as both
        // ends of the glide.
        var notes =
            from step in played
            from voice in step.Voices
            let glide = voice.Split('>')
            select new Note(Seconds(step.Beat), Seconds(step.End) - Seconds(step.Beat), Hertz(glide[0]), Hertz(glide[^1]));

        _tracks.Add(new Track(instrument, options.GetValueOrDefault("gain", 1), options.GetValueOrDefault("pan"), [.. notes]));
    }

    /// <summary>Repeats a pattern, replacing each number in it by that voice of the chord which sounds at the time.</summary>
    private IEnumerable<Step> Follow(List<Step> pattern, double entry, double end)
    {
        for (var start = entry; start < end; start += pattern[^1].End)
        {
            // A step that starts before the end is kept at full length, so it may sound beyond it.
            foreach (var step in pattern.Select(step => step with { Beat = step.Beat + start }).Where(step => step.Beat < end))
            {
                // The latest chord to have begun counts: with chords at beats 0 and 4, a step at
                // 3.5 takes the first.
                var chord = _harmony.Last(chord => chord.Beat <= step.Beat).Voices;
                yield return step with { Voices = [.. step.Voices.Select(voice => char.IsDigit(voice[0]) ? chord[(int)Number(voice) - 1] : voice)] };
            }
        }
    }

    /// <summary>
    /// Bends time within each beat and leaves whole beats in place. With swing 0.6 and tempo 120,
    /// beat 1.5 becomes 1.6 beats, which is 0.8 seconds.
    /// </summary>
    private double Seconds(double beat)
    {
        var whole = Math.Floor(beat);
        var part = beat - whole;
        var swing = _settings["swing"];
        return (whole + (part < 0.5 ? part * 2 * swing : swing + (part - 0.5) * 2 * (1 - swing))) * 60 / _settings["tempo"];
    }

    private sealed record Step(double Beat, double Length, string[] Voices)
    {
        public double End => Beat + Length;
    }
}
