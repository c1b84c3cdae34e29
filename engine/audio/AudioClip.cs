using NVorbis;

namespace Loftwick.Engine.Audio;

/// <summary>A sound. A short one is decoded once, when first heard; a long one is decoded as it plays. Neither costs frame time.</summary>
public sealed class AudioClip : EngineObject
{
    private const float LongestKeptSeconds = 10;

    private readonly Lazy<float[]> _data;
    private readonly string? _path;

    private AudioClip(string name, int channels, int frequency, int samples, Func<float[]> decode, string? path)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        Name = name;
        Channels = channels;
        Frequency = frequency;
        Samples = samples;
        _data = new Lazy<float[]>(decode);
        _path = path;
    }

    public int Channels { get; }

    /// <summary>Samples a second.</summary>
    public int Frequency { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Samples { get; }

    /// <summary>The duration in seconds.</summary>
    public float Length => (float)Samples / Frequency;

    /// <param name="samples">The channels' samples in turn, each from -1 to 1.</param>
    public static AudioClip Create(string name, float[] samples, int channels, int frequency) =>
        new(name, channels, frequency, samples.Length / channels, () => samples, null);

    /// <exception cref="InvalidDataException">The file is not Ogg Vorbis.</exception>
    public static AudioClip FromOgg(string path)
    {
        var (channels, frequency, samples) = OggHeader.Read(path);
        return new AudioClip(Path.GetFileNameWithoutExtension(path), channels, frequency, samples, () => Decode(path, samples * channels), path);
    }

    /// <summary>A copy of all samples, the channels in turn.</summary>
    public float[] GetData() => [.. _data.Value];

    internal ISampleStream Open() => _path != null && Length > LongestKeptSeconds ? new OggStream(_path) : new KeptStream(_data.Value);

    private static float[] Decode(string path, int count)
    {
        using var stream = new OggStream(path);
        var data = new float[count];
        var filled = 0;
        while (filled < count && stream.Read(data.AsSpan(filled)) is > 0 and var read)
            filled += read;

        return data;
    }

    private sealed class OggStream(string path) : ISampleStream
    {
        private readonly VorbisReader _reader = new(SafeFile.OpenRead(path, SafeFile.LargestAsset), closeOnDispose: true);

        public int Read(Span<float> samples) => _reader.ReadSamples(samples);

        public void Dispose() => _reader.Dispose();
    }

    private sealed class KeptStream(float[] data) : ISampleStream
    {
        private ReadOnlyMemory<float> _rest = data;

        public int Read(Span<float> samples)
        {
            var count = Math.Min(samples.Length, _rest.Length);
            _rest.Span[..count].CopyTo(samples);
            _rest = _rest[count..];
            return count;
        }

        public void Dispose() => _rest = default;
    }
}
