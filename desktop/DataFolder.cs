namespace Loftwick.Desktop;

/// <summary>Makes the data folder, and says what stands in its way where that cannot be done.</summary>
internal static class DataFolder
{
    /// <exception cref="StartupException">The folder cannot be made.</exception>
    public static void Make(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder cannot be made: {WhatStandsInTheWay(folder) ?? problem.Message}");
        }
    }

    /// <summary>The folder itself or the nearest folder above it that is no folder. The system says of each only that it exists.</summary>
    private static string? WhatStandsInTheWay(string folder)
    {
        for (var path = Path.TrimEndingDirectorySeparator(folder); path is not null; path = Path.GetDirectoryName(path))
        {
            try
            {
                var entry = new FileInfo(path);
                if (entry.LinkTarget is null)
                {
                    if (entry.Exists)
                        return $"{path} is a file, not a folder.";

                    continue;
                }

                if (entry.ResolveLinkTarget(returnFinalTarget: true) is not { } target || !Path.Exists(target.FullName))
                    return $"{path} is a link to a folder that does not exist.";
                if (!Directory.Exists(target.FullName))
                    return $"{path} is a link to a file, not to a folder.";
            }
            catch (IOException)
            {
                // A link whose end cannot be reached, or one below such a link, which the next step up finds.
                if (IsLoop(path))
                    return $"{path} is a loop of links, which leads to no folder.";
            }
        }

        return null;
    }

    private static bool IsLoop(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
