using System.Runtime.InteropServices;

namespace Loftwick.Engine.Audio;

/// <summary>The mixer's output kept in memory, in step with the clock.</summary>
public sealed class SoundRecording
{
    private readonly List<float> _samples = [];
    private double _seconds;

    internal SoundRecording() => AudioMixer.Open();

    /// <summary>Left and right in turn, at <see cref="AudioMixer.SampleRate"/>.</summary>
    public IReadOnlyList<float> Samples => _samples;

    /// <summary>The greatest magnitude between two times, in seconds from the start of the recording.</summary>
    public float Peak(double from = 0, double to = double.PositiveInfinity) =>
        _samples.Take(IndexAt(from)..IndexAt(to)).Select(MathF.Abs).DefaultIfEmpty().Max();

    internal void Advance(double seconds)
    {
        _seconds += seconds;
        var recorded = _samples.Count;
        CollectionsMarshal.SetCount(_samples, (int)Math.Round(_seconds * AudioMixer.SampleRate) * AudioMixer.Channels);
        AudioMixer.Read(CollectionsMarshal.AsSpan(_samples)[recorded..]);
    }

    private int IndexAt(double seconds) => (int)Math.Min(seconds * AudioMixer.SampleRate * AudioMixer.Channels, _samples.Count);
}
