namespace Loftwick.Game.Framework;

/// <summary>Keeps one value in one file.</summary>
public interface ISaveProvider
{
    /// <summary>The stored value, or the default when there is no file.</summary>
    T? Load<T>(string path);

    void Save<T>(string path, T data);
}
