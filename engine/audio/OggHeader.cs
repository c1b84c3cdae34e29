/*
 * Takes the format from the Vorbis identification header at the start and the length from the last
 * page's granule position, so that a clip's duration is known before decoding.
 */
using System.Buffers.Binary;

namespace Loftwick.Engine.Audio;

/// <summary>The format and length of an Ogg Vorbis file, read from its first and last page without setting up a decoder.</summary>
internal readonly record struct OggHeader(int Channels, int Frequency, int Samples)
{
    /// <summary>
    /// A page has 27 header bytes, up to 255 segment sizes and 255 segments of 255 bytes: 27 + 255
    /// + 65025 = 65307.
    /// </summary>
    private const int LargestPage = 65307;

    public static OggHeader Read(string path)
    {
        using var file = SafeFile.OpenRead(path, SafeFile.LargestAsset);
        var head = new byte[Math.Min(file.Length, 64)];
        file.ReadExactly(head);
        var tail = new byte[Math.Min(file.Length, LargestPage)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);

        var format = head.AsSpan().IndexOf("\u0001vorbis"u8);
        var lastPage = tail.AsSpan().LastIndexOf("OggS\0"u8);
        // The channel count is at 11 and the four-byte rate ends at 16; the eight-byte position
        // ends at 14.
        if (format < 0 || format + 16 > head.Length || lastPage < 0 || lastPage + 14 > tail.Length)
            throw new InvalidDataException($"{path} is not an Ogg Vorbis file");

        return new OggHeader(
            Channels: head[format + 11],
            Frequency: BinaryPrimitives.ReadInt32LittleEndian(head.AsSpan(format + 12)),
            Samples: (int)Math.Clamp(BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + 6)), 0, int.MaxValue));
    }
}
