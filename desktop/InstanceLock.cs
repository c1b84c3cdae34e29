using System.Runtime.InteropServices;

namespace Loftwick.Desktop;

/// <summary>Keeps two copies of the game from overwriting each other's save. The system frees the lock however the process ends.</summary>
/// <remarks>
/// The lock is on a file, which goes when someone deletes the data folder: a second copy can then lock a new one. So before each
/// write into the folder the holder makes sure that its file still has its name. If the file is gone and no other has taken its
/// place, no copy has started since, and it locks a new one; else it writes nothing more.
/// </remarks>
internal sealed partial class InstanceLock : IDisposable
{
    private const string FileName = "loftwick.lock";
    private const int Exclusive = 2;
    private const int WithoutWaiting = 4;
    private const int Interrupted = 4;

    // The code for a lock held elsewhere differs between Linux and the systems descended from BSD.
    private static readonly int HeldElsewhere = OperatingSystem.IsLinux() ? 11 : 35;

    private readonly string _folder;
    private readonly string _path;
    private readonly string _inside;
    private readonly Lock _checking = new();
    private FileStream _held;
    private string? _refusal;

    private InstanceLock(string folder, FileStream held)
    {
        _folder = Path.GetFullPath(folder);
        _path = Path.Combine(_folder, FileName);
        _inside = Path.TrimEndingDirectorySeparator(_folder) + Path.DirectorySeparatorChar;
        _held = held;
    }

    /// <summary>The held lock, or null for a folder that cannot be written: the game still plays there, and logs each failed save.</summary>
    public static InstanceLock? Acquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder cannot be made: {problem.Message}");
        }

        var path = Path.Combine(folder, FileName);
        if (WhyNotALock(path) is { } reason)
        {
            Console.Error.WriteLine(LogText.Escape($"{path} is left as it is, and nothing keeps a second copy away: {reason}"));
            return null;
        }

        try
        {
            return new InstanceLock(folder, Open(path, warning => Console.Error.WriteLine(LogText.Escape(warning))));
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"Loftwick is already running on {folder}.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(LogText.Escape($"Progress cannot be saved in {folder}: {problem.Message}"));
            return null;
        }
    }

    /// <summary>Lets the write go ahead only while this copy holds the folder.</summary>
    /// <exception cref="IOException">The lock went away and could not be taken again.</exception>
    public void CheckBeforeWriting(string path)
    {
        if (!path.StartsWith(_inside, StringComparison.Ordinal))
            return;

        lock (_checking)
        {
            if (_refusal is null && SafeFile.IsNameless(_held))
                TakeAgain();

            if (_refusal is not null)
                throw new IOException(_refusal);
        }
    }

    public void Dispose() => _held.Dispose();

    // A lock file that is there, whether locked or not, was made by a copy that started after ours went; that one's save wins.
    private void TakeAgain()
    {
        if (!Path.Exists(_path))
        {
            try
            {
                Directory.CreateDirectory(_folder);
                var fresh = Open(_path, warning => Log.Warning(warning));
                _held.Dispose();
                _held = fresh;
                Log.Warning($"The lock on {_folder} had gone with its file, and is taken again");
                return;
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The lock on {_folder} could not be taken again: {problem.Message}");
            }
        }

        _refusal = $"Progress is no longer saved: the lock on {_folder} went away, and another copy of Loftwick may be running there";
        Log.Error(_refusal);
    }

    // Locking needs no write access, so an existing lock file serves on a read-only folder too.
    private static FileStream Open(string path, Action<string> warn)
    {
        var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        try
        {
            if (!OperatingSystem.IsWindows())
                HoldAlone(file, path, warn);

            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Takes the system's own lock on the open file, or throws an <see cref="IOException"/> when another holds it.</summary>
    /// <remarks>
    /// Outside Windows the runtime only emulates the share mode with this same lock, and a switch in the environment, set for
    /// network file systems, turns that off: both copies would then open the file. A folder whose file system cannot lock at all
    /// still plays, as it would on its own, and says that nothing keeps a second copy away.
    /// </remarks>
    private static void HoldAlone(FileStream file, string path, Action<string> warn)
    {
        int error;
        do
        {
            if (flock((int)file.SafeFileHandle.DangerousGetHandle(), Exclusive | WithoutWaiting) == 0)
                return;

            error = Marshal.GetLastPInvokeError();
        }
        while (error == Interrupted);

        if (error == HeldElsewhere)
            throw new IOException($"Another process holds {path}");

        warn($"{path} cannot be locked, and nothing keeps a second copy away: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int descriptor, int operation);

    // Opening a pipe would wait for a writer, and opening a link could create the file it leads to, outside the folder.
    private static string? WhyNotALock(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            return "It is a link";

        try
        {
            SafeFile.OpenRead(path, long.MaxValue).Dispose();
            return null;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
        catch (IOException problem)
        {
            return problem.Message;
        }
    }
}
