namespace Loftwick.Library.Tools;

/// <summary>Checks what was typed into a page before it reaches the disk, the network or the system's opener. A refusal is logged.</summary>
public static class TypedInput
{
    /// <summary>Whether the text is an absolute http or https address.</summary>
    public static bool IsWebAddress(string? text)
    {
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return true;

        Log.Error("Not an http or https address: {0}".F(text));
        return false;
    }

    /// <summary>Runs a <see cref="VqFile"/> writer, which guards its own root folder, if the name is that of a single file.</summary>
    public static bool TryWriteFile(string fileName, Action write)
    {
        if (fileName.AsSpan().ContainsAny('/', '\\') || fileName.Contains("..", StringComparison.Ordinal))
        {
            Log.Error("Not a file name: {0}".F(fileName));
            return false;
        }

        try
        {
            write();
            return true;
        }
        catch (Exception e) when (e is ArgumentException or IOException or UnauthorizedAccessException)
        {
            Log.Error("{0} was not written: {1}".F(fileName, e.Message));
            return false;
        }
    }

    /// <summary>Opens folders only, since the opener would run a program.</summary>
    public static void OpenFolder(string path)
    {
        if (Directory.Exists(path))
            VqFile.Explorer.OpenPath(path);
        else
            Log.Warning("There is no folder {0}".F(path));
    }
}
