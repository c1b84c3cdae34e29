namespace Loftwick.Game.Framework;

/// <summary>Where data files come from.</summary>
public interface ISettingFileProvider
{
    /// <summary>The whole text of a file. A missing file is an error.</summary>
    string? GetFile(string fileName);
}
