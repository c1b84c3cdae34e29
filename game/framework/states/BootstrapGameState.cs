/*
 * Runs the start of the game as one asynchronous chain that OnEnter starts and does not wait for.
 * Boot plays a timed stretch of the progress bar, then LoadingCycle waits for the services, loads
 * the main scene, refreshes outdated balance and opens the first window. That window's callback
 * runs LeaveLoadingScreen, which removes the loading screen and finishes start-up. Until
 * _isLoadingDone is set, Update refuses the change to gameplay.
 */
namespace Loftwick.Game.Framework;

/// <summary>Owns the loading screen: shows the loader's progress, opens the first window and then pays for the absence.</summary>
public sealed class BootstrapGameState : GameStateWithOfflineIncome
{
    private const float _targeFakeLoadFraction = 0.53f;
    private const float _fakeLoadingTime = 2;

    [Inject] private readonly Container _container = null!;
    [Inject] private readonly IGameStateService _gameStateService = null!;
    [Inject] private readonly ISceneService _sceneService = null!;
    [Inject] private readonly ILoadingService _loadingService = null!;
    [Inject] private readonly ResourceService _resourceService = null!;
    [Inject] private readonly IVersionService _versionService = null!;
    [Inject] private readonly IResetService _resetService = null!;
    [Inject] private readonly ISaveService _saveService = null!;

    /// <summary>
    /// While this is null, progress updates and hiding do nothing, and loading goes on without a
    /// view.
    /// </summary>
    private LoadingWindowView? _loadingWindow;
    private bool _isLoadingDone;
    /// <summary>
    /// Ends FakeLoad at 0.53 and is then the base to which WaitForServices adds the services'
    /// share.
    /// </summary>
    private float _fakeProgress;

    public override void OnEnter() => Boot().Forget();

    public override IGameState? Update(IGameState requested) =>
        requested is GameplayGameState && _isLoadingDone ? new GameplayGameState() : null;

    public override void OnExit() => Log.Info("LoadingGameState OnExit");

    public void Update(LoadingInfo info) => _loadingWindow?.Fill(info);

    public Task HideLoadingView() => _loadingWindow?.Hide() ?? Task.CompletedTask;

    private async Task Boot()
    {
        _loadingWindow = Scenes.Find<LoadingWindowView>();
        await FakeLoad();
        await LoadingCycle();
    }

    private async Task FakeLoad()
    {
        // 2000 / 0.53 gives 3773 ms. The bar moves by 0.53 / 2 = 0.265 a pass, so the loop runs
        // twice and takes about 7.5 seconds.
        const int pause = (int)(_fakeLoadingTime * 1000 / 0.53);
        while (_fakeProgress < _targeFakeLoadFraction)
        {
            _fakeProgress += _targeFakeLoadFraction / _fakeLoadingTime;
            Update(new LoadingInfo(_fakeProgress, "Loading"));
            await Time.Delay(pause);
        }
    }

    private async Task LoadingCycle()
    {
        await WaitForServices();
        await _sceneService.Load(SceneName.Main, additive: true);
        // Set before the state change is requested, since Update answers null to the request while
        // this is false.
        _isLoadingDone = true;
        _gameStateService.ChangeState(new GameplayGameState());

        // Kept in a variable because UpdateVersion makes the versions equal, and
        // LeaveLoadingScreen still has to know whether to show the notice.
        var showResetWindow = IsBalanceOutdated();
        if (showResetWindow)
        {
            await _resetService.Reset(ResetType.RefreshBalance);
            // Stamped only after the reset has finished: if the reset throws, the old stamp stays
            // and the change can be noticed again.
            _versionService.UpdateVersion();
            // ForceSave, because SaveIfAllowed refuses until start-up is done, and FinishStartUp
            // is called only in LeaveLoadingScreen.
            _saveService.ForceSave();
        }

        var firstWindow = _playerService.IsActivated() ? ViewType.MainMenuWindowView : ViewType.SelectCharacterWindowView;
        _viewService.ShowThen(firstWindow, null, () => LeaveLoadingScreen(showResetWindow).Forget());
        EngineThread.initEngineThread();
        _analyticService.LogLounch();
    }

    private bool IsBalanceOutdated()
    {
        var shouldReset = _resourceService.GeneralSettingsPrototype.Get("reset.shouldReset").Value;
        var versionChanged = _versionService.VersionChanged();
        var isFirstLaunch = _analyticService.IsFirstLaunch();
        CustomDebug.Log(DebugLogType.Loading, $"should reset: {shouldReset}");
        CustomDebug.Log(DebugLogType.Loading, "Current version: " + App.Version);
        CustomDebug.Log(DebugLogType.Loading, $"Version changed: {versionChanged}");
        CustomDebug.Log(DebugLogType.Loading, $"First launch: {isFirstLaunch}");
        // All three must hold: with the setting at 0 a changed version resets nothing, and a first
        // launch has no old progress to refresh.
        return shouldReset > 0 && versionChanged && !isFirstLaunch;
    }

    private async Task WaitForServices()
    {
        var participants = _container.ResolveAll<ILoading>();

        // The loader has phases after the last participant, and if one of them fails the game must not open half-started.
        while (!_loadingService.IsDone || participants.Exists(service => service.LoadingState != LoadingState.Loaded))
        {
            // Between two services none may be loading; the bar then keeps its last value.
            if (participants.Find(service => service.LoadingState == LoadingState.Loading) is { } current)
            {
                var loaded = participants.Count(service => service.LoadingState == LoadingState.Loaded);
                // The 1 counts the service in progress, and as a float it keeps the division from
                // being cut to a whole number.
                Update(new LoadingInfo(_fakeProgress + (loaded + 1f) / participants.Count, "Loading " + current.GetType().Name));
            }

            await Time.Delay(LoadingService.PollMilliseconds);
        }
    }

    private async Task LeaveLoadingScreen(bool showResetWindow)
    {
        // Awaited, so that the scene is not unloaded while the view is still hiding.
        await HideLoadingView();
        await _sceneService.Unload(SceneName.Boostrap);
        // Offline income is handed over as part of finishing start-up, and the reset notice waits
        // until that is complete.
        await _lifeCycleService.FinishStartUp(CheckOfflineIncome);
        if (showResetWindow)
        {
            var body = LocalizationUtils.GetLocalizedString("ui.versionupdatereset.body");
            var header = LocalizationUtils.GetLocalizedString("ui.versionupdatereset.header");
            _viewService.Show(ViewType.AlertWindowView, new AlertWindowData(body, header));
        }
    }
}
