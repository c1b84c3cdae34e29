using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Loftwick.Engine;

public static partial class SafeFile
{
    /// <summary>The most that a read takes when the caller names no other limit.</summary>
    public const long LargestRead = 16 << 20;

    /// <summary>The most that one file of the game's own content may hold.</summary>
    public const long LargestAsset = 64 << 20;

    /// <summary>Opens a regular file of at most <paramref name="limit"/> bytes for reading.</summary>
    /// <remarks>
    /// A pipe, a device, a socket or a folder is refused without waiting on it, and so is a larger file: the
    /// <see cref="IOException"/> says why. A link is followed, and what it leads to must pass the same test.
    /// </remarks>
    public static FileStream OpenRead(string path, long limit = LargestRead)
    {
        var handle = OpenRegular(path, limit);
        try
        {
            return new FileStream(handle, FileAccess.Read, bufferSize: 4096);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>The whole file, if it is a regular one of at most <paramref name="limit"/> bytes.</summary>
    /// <remarks>The limit holds for what is read, too, not only for the size given when the file was opened.</remarks>
    public static byte[] ReadBytes(string path, long limit = LargestRead)
    {
        using var handle = OpenRegular(path, limit);
        using var bytes = new MemoryStream();
        var chunk = new byte[64 << 10];
        while (RandomAccess.Read(handle, chunk, bytes.Length) is > 0 and var count)
        {
            if (bytes.Length + count > limit)
                throw new IOException($"It is larger than {Size(limit)}");

            bytes.Write(chunk, 0, count);
        }

        return bytes.ToArray();
    }

    /// <summary>The file's text, decoded as UTF-8 unless it starts with another byte-order mark.</summary>
    public static string ReadText(string path, long limit = LargestRead)
    {
        using var reader = new StreamReader(new MemoryStream(ReadBytes(path, limit)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static SafeFileHandle OpenRegular(string path, long limit)
    {
        if (!OperatingSystem.IsLinux())
            return OpenChecked(path, limit);

        var handle = UnixFile.OpenWithoutWaiting(path, out var kind, out var size);
        try
        {
            if (kind != UnixFile.Kind.Regular)
                throw new IOException($"It is {UnixFile.Describe(kind)}, not a regular file");
            if (size > limit)
                throw new IOException($"It is larger than {Size(limit)}");

            return handle;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    // Where the system gives no way to open a file without waiting on it, a folder at least is told apart before opening.
    private static SafeFileHandle OpenChecked(string path, long limit)
    {
        if (Directory.Exists(path))
            throw new IOException("It is a folder, not a regular file");

        var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (RandomAccess.GetLength(handle) <= limit)
            return handle;

        handle.Dispose();
        throw new IOException($"It is larger than {Size(limit)}");
    }

    private static string Size(long bytes) => bytes >= 1 << 20 ? $"{bytes >> 20} MB" : bytes >= 1 << 10 ? $"{bytes >> 10} KB" : $"{bytes} bytes";
}
