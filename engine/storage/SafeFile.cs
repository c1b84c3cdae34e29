using System.Security.Cryptography;
using System.Text;

namespace Loftwick.Engine;

/// <summary>
/// Reads only regular files of bounded size, and writes a file so that a crash or a full disk leaves the old content or the new,
/// never a part of either.
/// </summary>
public static partial class SafeFile
{
    private const int RandomLetters = 16;

    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Creates the file's folder when it is missing.</summary>
    /// <remarks>
    /// The bytes go to a new file of an unguessable name beside the target, which is then renamed over it. Creating that file
    /// exclusively means that a link planted under any name is never followed, so nothing outside the folder is written.
    /// </remarks>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = TemporaryNameFor(path);
        var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }

    // Random, so that no one can plant anything under the name beforehand.
    private static string TemporaryNameFor(string path) => $"{path}.{RandomNumberGenerator.GetHexString(RandomLetters, lowercase: true)}.tmp";
}
