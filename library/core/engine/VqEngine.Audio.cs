/*
 * Plays, cuts and measures audio clips, and writes numbers and bytes to a memory stream. The
 * sample array interleaves the channels, so both cutting and measuring must convert between
 * seconds and array positions with the frequency and the channel count.
 */
using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Library;

public static partial class VqEngine
{
    public static void Play(this AudioClip clip, float volume = 1) => clip.Play(Vector3.Zero, volume);

    public static void Play(this AudioClip clip, Vector3 position, float volume = 1) => AudioSource.PlayClipAtPoint(clip, position, volume);

    /// <summary>A new clip of everything after the given second.</summary>
    [return: NotNullIfNotNull(nameof(clip))]
    public static AudioClip? Cut(this AudioClip? clip, float cutPoint) => clip.IsAlive() ? clip.Cut(cutPoint, clip.Length - cutPoint) : clip;

    public static AudioClip Cut(this AudioClip clip, float cutPoint, float duration)
    {
        // Rounding comes before multiplying by the channels, so a cut can't start in the middle of
        // a frame and swap left and right. At 44,100 Hz in stereo, 0.5 seconds skips 22,050
        // frames, or 44,100 samples.
        var samples = clip.GetData()
            .Skip(Maths.RoundToInt(clip.Frequency * cutPoint) * clip.Channels)
            .Take(Maths.RoundToInt(clip.Frequency * duration) * clip.Channels);
        return AudioClip.Create(clip.Name, [.. samples], clip.Channels, clip.Frequency);
    }

    /// <summary>Just the new clip: only an editor can replace the old clip's file.</summary>
    public static AudioClip Override(this AudioClip newClip, AudioClip? oldClip) => newClip;

    /// <summary>The time of the last sample that beats the loud point before it by the factor <paramref name="increase"/>.</summary>
    public static float GetFirstLoudPointInSeconds(this AudioClip? clip, float increase)
    {
        if (!clip.IsAlive())
            return 0;

        var samples = clip.GetData();
        var (loudPoint, threshold) = (0, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var level = MathF.Abs(samples[i]);
            // With an increase of 2, the levels 0.1, 0.15 and 0.3 give index 2: 0.1 sets the
            // threshold to 0.2, which only 0.3 beats. Silence never beats 0 and leaves the result
            // at 0.
            if (level > threshold)
                (loudPoint, threshold) = (i, level * increase);
        }

        return (float)loudPoint / (clip.Frequency * clip.Channels);
    }

    /// <summary>
    /// With a factor of 1 the threshold is the highest level so far, so the first of several equal
    /// peaks wins.
    /// </summary>
    public static float GetLoudestPointInSeconds(this AudioClip? clip) => clip.GetFirstLoudPointInSeconds(1);

    public static void Write(MemoryStream stream, int value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        stream.Write(bytes);
    }

    /// <summary>
    /// Low byte first, like the int form: 0x1234 is written as 34 12.
    /// </summary>
    public static void Write(MemoryStream stream, ushort value) => stream.Write([(byte)value, (byte)(value >> 8)]);

    public static void Write(MemoryStream stream, byte[] bytes) => stream.Write(bytes);
}
