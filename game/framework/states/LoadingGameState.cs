/*
 * Loads the loading scene on top of the open ones on entry and unloads it on exit; in between,
 * progress given to Update(LoadingInfo) goes to its window.
 */
namespace Loftwick.Game.Framework;

/// <summary>A state that shows the loading scene over whatever is open, until gameplay is asked for.</summary>
public sealed class LoadingGameState : IGameState
{
    [Inject] private readonly ISceneService _sceneService = null!;

    private LoadingWindowView? _loadingWindow;

    public void OnEnter() => ShowLoadingScene().Forget();

    public IGameState? Update(IGameState requested) => requested is GameplayGameState ? new GameplayGameState() : null;

    /// <summary>
    /// Until the scene has loaded and its window is found, the field is null and progress is
    /// dropped.
    /// </summary>
    public void Update(LoadingInfo info) => _loadingWindow?.Fill(info);

    public void OnExit()
    {
        _sceneService.Unload(SceneName.Loading).Forget();
        Log.Info("LoadingGameState OnExit");
    }

    private async Task ShowLoadingScene()
    {
        await _sceneService.Load(SceneName.Loading, additive: true);
        _loadingWindow = Scenes.Find<LoadingWindowView>();
    }
}
