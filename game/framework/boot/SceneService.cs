/*
 * Casts each SceneName to the build index that the engine expects, so Main loads scene 2 and
 * reordering the enum would load other scenes; both tasks complete after the engine's.
 */
namespace Loftwick.Game.Framework;

/// <summary>Loads and unloads the game's scenes by name.</summary>
public sealed class SceneService : ISceneService
{
    public async Task Load(SceneName sceneName, bool additive)
    {
        Log.Info($"Prepare to loading scene: {sceneName}");
        await Scenes.LoadAsync((int)sceneName, additive);
        Log.Info($"Loading scene done: {sceneName}");
    }

    public async Task Unload(SceneName sceneName)
    {
        Log.Info($"Prepare to unLoad scene: {sceneName}");
        await Scenes.UnloadAsync((int)sceneName);
        Log.Info($"Unloading scene done: {sceneName}");
    }
}
