namespace Loftwick.Game.Framework;

/// <summary>Shares loaded assets by path, and gives one back when its last user has released it.</summary>
public interface IPool<T>
{
    Task Initialization();

    Task<T?> Load(string path);

    void Release(string path);
}
