/*
 * Plays the game's sound by letting SDL ask for it. TryOpen opens a stream on the default device
 * and registers Feed, which SDL calls whenever the stream runs short; Feed pulls samples from
 * AudioMixer and puts them into that stream. The instance only owns the stream, and disposing it
 * ends the playback.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Loftwick.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Loftwick.Desktop;

/// <summary>Feeds the mixer's samples to the default sound device.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>
    /// Counts floats over both channels: 2048 are 1024 stereo frames, or 8192 bytes of stack.
    /// </summary>
    private const int ChunkSamples = 2048;

    private readonly SDL_AudioStream* _stream;

    private SoundOutput(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Null where there is no sound device: the game then runs silent.</summary>
    public static SoundOutput? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = AudioMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        // SDL opens the device paused, so the mixer is ready before resuming lets samples flow.
        AudioMixer.Open();
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundOutput(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // A request for 20000 bytes is 5000 floats, sent as 2048, 2048 and 904.
        for (var left = neededBytes / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            AudioMixer.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
