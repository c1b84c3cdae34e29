/*
 * Drives the mediation in a cycle of load, show and load again, and turns its events into the one
 * bool of CompleteCallback. Init subscribes and asks for the first ad. A failed load, a failed
 * display and a closed ad each report false and ask for the next; a reward reports true.
 */
using Loftwick.Engine.Services;

namespace Loftwick.Game.Services;

/// <summary>Keeps one rewarded ad loaded through the platform's mediation.</summary>
public sealed class MediationAdImplementation(IAdMediation mediation) : IAdImplementation
{
    private readonly string rewardedAdUnitId = Settings.Get("ads.unit", "");
    private IAnalyticService _analyticService = null!;

    public event Action<bool>? CompleteCallback;

    public void Init(IAnalyticService analyticService)
    {
        _analyticService = analyticService;
        // Subscribed before Initialize, so that an event raised during that call is not missed.
        mediation.Initialized += LoadRewardedAd;
        mediation.SetKey(Settings.Get("ads.key", ""));
        mediation.Initialize();

        mediation.Loaded += () => Log.Info("Rewarded ad loaded");
        mediation.LoadFailed += OnLoadFailed;
        mediation.FailedToDisplay += reason => OnEnded("Rewarded ad failed to display: " + reason);
        mediation.Displayed += () => Log.Info("Rewarded ad displayed");
        mediation.Clicked += () => Log.Info("Rewarded ad clicked");
        mediation.Hidden += () => OnEnded("Rewarded ad hidden");
        mediation.RewardReceived += OnRewardReceived;
        LoadRewardedAd();
    }

    public bool IsReady() => mediation.IsReady(rewardedAdUnitId);

    public void ShowRewardedVideo() => mediation.Show(rewardedAdUnitId);

    private void LoadRewardedAd()
    {
        // Analytics belongs to the main thread.
        if (!MainThread.IsCurrent)
        {
            // Queues itself for the update loop, where the second pass goes through. After a call
            // from another thread, the load has therefore not yet been asked for.
            EngineThread.executeInUpdate(LoadRewardedAd);
            return;
        }

        _analyticService.LogRewardedAdLoading();
        mediation.Load(rewardedAdUnitId);
    }

    private void OnLoadFailed(string reason)
    {
        Log.Info("Rewarded ad failed to load: " + reason);
        // Reported even when no ad was on screen, so a listener must accept a false that answers
        // no request.
        CompleteCallback?.Invoke(false);
        LoadRewardedAd();
    }

    private void OnEnded(string message)
    {
        Log.Info(message);
        LoadRewardedAd();
        CompleteCallback?.Invoke(false);
    }

    private void OnRewardReceived(AdReward reward)
    {
        Log.Info($"Rewarded ad paid its reward, valid: {reward.IsValid}");
        // No load is asked for here, because the Hidden event does that when the ad closes.
        CompleteCallback?.Invoke(true);
    }
}
