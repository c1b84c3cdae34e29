namespace Loftwick.Desktop;

/// <summary>Keeps two copies of the game from overwriting each other's save. The system frees the lock however the process ends.</summary>
internal static class InstanceLock
{
    /// <summary>The held lock, or null for a folder that cannot be written: the game still plays there, and logs each failed save.</summary>
    public static IDisposable? Acquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder cannot be made: {problem.Message}");
        }

        var path = Path.Combine(folder, "loftwick.lock");
        if (WhyNotALock(path) is { } reason)
        {
            Console.Error.WriteLine(LogText.Escape($"{path} is left as it is, and nothing keeps a second copy away: {reason}"));
            return null;
        }

        try
        {
            // Locking needs no write access, so an existing lock file serves on a read-only folder too.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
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
