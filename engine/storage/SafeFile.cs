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

    static SafeFile() => RunState.OnReset(() => FailsWriting = null);

    /// <summary>For tests: a write to a path that this accepts fails as on a full disk, once its temporary file is made.</summary>
    internal static Func<string, bool>? FailsWriting { get; set; }

    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Creates the file's folder when it is missing.</summary>
    /// <remarks>
    /// The bytes go to a new file of an unguessable name beside the target, which is then renamed over it. Creating that file
    /// exclusively means that a link planted under any name is never followed, so nothing outside the folder is written.
    /// Only a regular file is replaced: a link, a pipe or a device in its place is left as it is, and the write fails.
    /// </remarks>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        RequireReplaceable(path);
        var temporary = TemporaryNameFor(path);
        var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        try
        {
            using (stream)
            {
                if (FailsWriting?.Invoke(path) == true)
                    throw new IOException($"No space left on device : '{temporary}'");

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

    private static void RequireReplaceable(string path)
    {
        var kind = OperatingSystem.IsLinux() ? UnixFile.KindAt(path) : KindOutsideLinux(path);
        if (kind is not (null or UnixFile.Kind.Regular))
            throw new IOException($"It is {UnixFile.Describe(kind.Value)}, not a regular file, so it is left as it is");
    }

    private static UnixFile.Kind? KindOutsideLinux(string path) => new FileInfo(path) switch
    {
        { LinkTarget: not null } => UnixFile.Kind.Link,
        { Exists: true } => UnixFile.Kind.Regular,
        _ => Directory.Exists(path) ? UnixFile.Kind.Folder : null,
    };

    // Random, so that no one can plant anything under the name beforehand.
    private static string TemporaryNameFor(string path) => $"{path}.{RandomNumberGenerator.GetHexString(RandomLetters, lowercase: true)}.tmp";
}
