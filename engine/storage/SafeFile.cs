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

    /// <summary>
    /// Asked with the full path before anything is written; it throws an <see cref="IOException"/> to refuse the write. The
    /// executable sets it once, to keep a copy of the game that has lost its hold on the data folder from writing there.
    /// </summary>
    public static Action<string>? CheckBeforeWriting { get; set; }

    /// <summary>Whether no name leads to the open file any more: it was deleted, its folder too, or another was renamed over it.</summary>
    public static bool IsNameless(FileStream file) => OperatingSystem.IsLinux() && UnixFile.IsNameless(file.SafeFileHandle);

    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Creates the file's folder when it is missing.</summary>
    /// <remarks>
    /// The bytes go to a new file of an unguessable name beside the target, which is then renamed over it. Creating that file
    /// exclusively means that a link planted under any name is never followed, so nothing outside the folder is written.
    /// Only a regular file is replaced: a link, a pipe or a device in its place is left as it is, and the write fails.
    /// A file written again keeps the permissions of the one it replaces, so that one made private stays private.
    /// </remarks>
    public static void Write(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes, ModeOf(path));

    /// <summary>Writes a copy that nobody may read who could not read the original.</summary>
    public static void Copy(string source, string destination) => Write(destination, ReadBytes(source), ModeOf(source));

    private static void Write(string path, ReadOnlySpan<byte> bytes, UnixFileMode? mode)
    {
        path = Path.GetFullPath(path);
        CheckBeforeWriting?.Invoke(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        RequireReplaceable(path);
        var temporary = TemporaryNameFor(path);
        var stream = Create(temporary, mode);
        try
        {
            using (stream)
            {
                // The mode given at creation passes through the umask, which may have left out some of the old file's bits.
                if (mode is { } kept && !OperatingSystem.IsWindows())
                    File.SetUnixFileMode(stream.SafeFileHandle, kept);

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

    private static UnixFileMode? ModeOf(string path)
    {
        if (OperatingSystem.IsWindows())
            return null;

        try
        {
            return File.GetUnixFileMode(path);
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    // Made with no more permissions than the file it replaces from the start, so that nobody opens it meanwhile who could not before.
    private static FileStream Create(string temporary, UnixFileMode? mode)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (mode is { } kept && !OperatingSystem.IsWindows())
            options.UnixCreateMode = kept;

        return new FileStream(temporary, options);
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
