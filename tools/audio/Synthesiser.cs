/*
 * Mixes all notes of a score into two channels, adds reverb to each and masters them into one
 * interleaved array. Render sizes the channels first, so that Play can add each note at its offset
 * without growing them. One seeded random generator serves all notes in turn, which makes the
 * result repeatable but lets a change to one note alter the noise in those after it. Master runs
 * last, as its gain depends on the finished mix.
 */
namespace Loftwick.Tools;

/// <summary>Turns a score into interleaved stereo samples at the score's loudness, with room left below full scale.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    private const double HighestPeak = 0.7;
    private const double ReverbTailSeconds = 4;
    private const double Silence = 0.002;
    private const int FadeOutSamples = SampleRate / 50;

    /// <summary>
    /// Delays in samples, 1553 being about 35 ms. They differ so that the echoes do not pile up at
    /// the same moments.
    /// </summary>
    private static readonly int[] EchoLengths = [1553, 1787, 2003, 2239, 2459];
    private static readonly int[] DiffusionLengths = [557, 223];

    public static float[] Render(Score score)
    {
        // Max throws on an empty sequence, so a score needs a track and each track a note.
        var seconds = score.Tracks.Max(track => track.Notes.Max(note => note.Start + note.Length) + track.Instrument.Release) + ReverbTailSeconds;
        double[][] channels = [new double[(int)(seconds * SampleRate)], new double[(int)(seconds * SampleRate)]];
        var random = new Random(1);
        foreach (var track in score.Tracks)
        {
            foreach (var note in track.Notes)
                Play(track, note, channels, random);
        }

        // Slightly different rooms for the two ears make the reverb wide.
        AddReverb(channels[0], score.Reverb, spread: 0);
        AddReverb(channels[1], score.Reverb, spread: 37);
        return Master(channels, score.Level);
    }

    private static void Play(Track track, Note note, double[][] channels, Random random)
    {
        var instrument = track.Instrument;
        var touch = track.Gain * (0.88 + 0.12 * random.NextDouble());
        // Keeps the power equal across the stereo field: pan 0 gives both sides 0.707, and pan -1
        // gives left 1 and right 0.
        var (right, left) = Math.SinCos((track.Pan + 1) * Math.PI / 4);
        var first = (int)(note.Start * SampleRate);
        double phase = 0, low = 0, band = 0;

        for (var i = 0; i < (note.Length + instrument.Release) * SampleRate; i++)
        {
            var age = i / (double)SampleRate;
            // The frequency moves by equal ratios, so a glide from 220 to 880 Hz passes 440
            // halfway. It stays at the target during the release.
            var turn = Math.Tau * note.FromHertz * Math.Pow(note.ToHertz / note.FromHertz, Math.Min(age / note.Length, 1)) / SampleRate;
            phase += turn;

            // Noise is filtered around the note's pitch. The cap, reached near 7 kHz, keeps the
            // filter from becoming unstable at very high pitches.
            var tuning = Math.Min(turn, 1);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - 0.6 * band);

            // Rises in a straight line, then falls as a square once the note ends: halfway through
            // the release a quarter is left.
            var envelope = Math.Min(age / instrument.Attack, 1) * Math.Pow(1 - Math.Max(age - note.Length, 0) / instrument.Release, 2);
            var sample = instrument.Wave(phase, age, band) * envelope * touch;
            channels[0][first + i] += sample * left;
            channels[1][first + i] += sample * right;
        }
    }

    private static void AddReverb(double[] samples, double amount, int spread)
    {
        var wet = new double[samples.Length];
        foreach (var length in EchoLengths)
        {
            var line = new double[length + spread];
            var damped = 0d;
            for (var i = 0; i < samples.Length; i++)
            {
                // The slot is read before it is overwritten, so it holds what went in one line
                // length ago.
                ref var echo = ref line[i % line.Length];
                wet[i] += echo / EchoLengths.Length;
                damped += 0.45 * (echo - damped);
                // Feeding back less than 1 makes the echoes die away, and the smoothing above
                // takes the high tones first.
                echo = samples[i] + 0.76 * damped;
            }
        }

        foreach (var length in DiffusionLengths)
        {
            var line = new double[length + spread];
            for (var i = 0; i < wet.Length; i++)
            {
                ref var delayed = ref line[i % line.Length];
                // An all-pass step: it smears the echoes in time without favouring any frequency.
                var fed = wet[i] + 0.5 * delayed;
                (wet[i], delayed) = (delayed - 0.5 * fed, fed);
            }
        }

        for (var i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * amount;
    }

    private static float[] Master(double[][] channels, double level)
    {
        var samples = channels[0].Zip(channels[1], (left, right) => new[] { left, right }).SelectMany(frame => frame).ToArray();
        var peak = samples.Max(Math.Abs);
        // The quiet tail is cut before loudness is measured, or it would pull the average down.
        var frames = Array.FindLastIndex(samples, sample => Math.Abs(sample) > peak * Silence) / 2 + FadeOutSamples;
        var audible = samples[..Math.Min(frames * 2, samples.Length)];

        var loudness = Math.Sqrt(audible.Average(sample => sample * sample));
        // The peak limit wins over the level: at -20 dB and a loudness of 0.05 the gain would be
        // 2, but a peak of 0.5 holds it to 1.4.
        var gain = Math.Min(Math.Pow(10, level / 20) / loudness, HighestPeak / peak);
        // i / 2 is the frame, so both ears fade alike.
        return [.. audible.Select((sample, i) => (float)(sample * gain * Math.Min((frames - i / 2) / (double)FadeOutSamples, 1)))];
    }
}
