using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Loftwick.Engine.Audio;

/// <summary>Mixes everything that plays into stereo samples, for whichever output pulls them.</summary>
public static class AudioMixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    // An output runs a little behind the clock. One that has stalled must not make voices pile up.
    private const double OutputLagSeconds = 2;
    private const float LimiterKnee = 0.8f;

    // The main thread only hands voices over, so it never waits for the output's thread to finish decoding.
    private static readonly ConcurrentQueue<Voice> Arriving = [];
    private static readonly List<Voice> Mixing = [];
    private static readonly List<Voice> Unheard = [];
    private static bool _isOpen;

    static AudioMixer() => RunState.OnReset(() =>
    {
        lock (Mixing)
        {
            Mixing.ForEach(voice => voice.Dispose());
            Mixing.Clear();
        }

        Arriving.Clear();
        Unheard.Clear();
        _isOpen = false;
        Started = null;
    });

    /// <summary>Raised on the main thread when a clip is played or scheduled, with the volume it will have.</summary>
    public static event Action<AudioClip, float>? Started;

    /// <summary>The seconds by which playback is scheduled. It runs with or without an output, and stands still while away.</summary>
    public static double Clock => Time.RealTime;

    /// <summary>Announces, on the main thread, that an output will call <see cref="Read"/>. Sounds under way join in where they are.</summary>
    public static void Open()
    {
        _isOpen = true;
        foreach (var voice in Unheard.Where(voice => voice.IsPlaying))
            HandOver(voice);

        Unheard.Clear();
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn. Any one thread may call it.</summary>
    public static void Read(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        if (frames.IsEmpty)
            return;

        lock (Mixing)
        {
            while (Arriving.TryDequeue(out var voice))
                Mixing.Add(voice);

            for (var i = Mixing.Count - 1; i >= 0; i--)
            {
                if (TryMix(Mixing[i], frames))
                    continue;

                Mixing[i].Dispose();
                Mixing.RemoveAt(i);
            }
        }

        foreach (ref var sample in samples)
            sample = Limit(sample);
    }

    internal static void Add(Voice voice)
    {
        if (_isOpen)
        {
            while (Arriving.TryPeek(out var oldest) && oldest.EndedBefore(OutputLagSeconds))
                Arriving.TryDequeue(out _);

            HandOver(voice);
        }
        else
        {
            Unheard.RemoveAll(other => !other.IsPlaying);
            Unheard.Add(voice);
        }

        Started?.Invoke(voice.Clip, voice.Gain);
    }

    private static void HandOver(Voice voice)
    {
        voice.Cue();
        Arriving.Enqueue(voice);
    }

    private static bool TryMix(Voice voice, Span<Vector2> frames)
    {
        try
        {
            return voice.MixInto(frames);
        }
        catch (Exception error)
        {
            // A damaged file must silence itself, not the output's thread.
            Log.Error($"Could not play \"{voice.Clip.Name}\": {error.Message}");
            return false;
        }
    }

    /// <summary>Leaves ordinary levels alone and bends a loud pile-up towards full scale instead of clipping it.</summary>
    private static float Limit(float sample)
    {
        const float room = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + room * MathF.Tanh(excess / room), sample);
    }
}
