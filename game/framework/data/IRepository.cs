namespace Loftwick.Game.Framework;

/// <summary>The contents of one data file.</summary>
public interface IRepository
{
    bool IsLoaded { get; }

    void Load(string file);
}
