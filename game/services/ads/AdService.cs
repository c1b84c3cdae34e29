using Loftwick.Engine.Services;

namespace Loftwick.Game.Services;

/// <summary>Shows one rewarded ad at a time, and tells the last requester how each ended.</summary>
/// <remarks>A requester hears false after its true, when the ad closes, and again for any later load that fails.</remarks>
public sealed class AdService : IAdService
{
    private readonly Subject<bool> RewardedVideoCompleted = new();
    private readonly IAdImplementation _adImplementation;
    private readonly IAnalyticService _analyticService;
    private readonly IViewService _viewService;
    private readonly IGameStateService _gameStateService;
    private Action<bool>? _rewardAction;
    private bool _isAdWaiting;

    public AdService(IAdMediation mediation, IAnalyticService analyticService, IViewService viewService, IGameStateService gameStateService)
    {
        _analyticService = analyticService;
        _viewService = viewService;
        _gameStateService = gameStateService;
        _adImplementation = new MediationAdImplementation(mediation);
        Setup();
    }

    public bool IsRewardedVideoLoaded() => _adImplementation.IsReady();

    public void ShowRewardedVideo(string contentType, Action<bool>? action)
    {
        if (_isAdWaiting)
            return;

        _rewardAction = action;
        if (!_adImplementation.IsReady())
        {
            _viewService.Show(ViewType.AdLoadingWaitView, new AdWindowViewData { ContentType = contentType, Action = action });
            return;
        }

        _rewardAction = isRewarded =>
        {
            if (isRewarded)
                _analyticService.LogAdViewed(contentType);

            action?.Invoke(isRewarded);
        };
        _gameStateService.ChangeState(new RewardedVideoGameState());
        _adImplementation.ShowRewardedVideo();
        _isAdWaiting = true;
    }

    private void Setup()
    {
        _adImplementation.Init(_analyticService);
        _adImplementation.CompleteCallback += OnRewardVideoFinish;
        RewardedVideoCompleted.Subscribe(OnCompleted);
        Log.Info("AdService Initialize");
    }

    private void OnRewardVideoFinish(bool isRewarded) => EngineThread.executeInUpdate(() => RewardedVideoCompleted.OnNext(isRewarded));

    private void OnCompleted(bool isRewarded)
    {
        Guarded.Run(() => _rewardAction?.Invoke(isRewarded));
        _isAdWaiting = false;

        // A failed load completes too, and an ad may outlast an absence. Asking for gameplay then would end that before it is measured.
        if (_gameStateService.Current is RewardedVideoGameState)
            _gameStateService.ChangeState(new GameplayGameState());
    }
}
