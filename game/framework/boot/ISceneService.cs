namespace Loftwick.Game.Framework;

/// <summary>Loads and unloads scenes.</summary>
public interface ISceneService : IService
{
    Task Load(SceneName sceneName, bool additive);

    Task Unload(SceneName sceneName);
}
