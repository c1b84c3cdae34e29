namespace Loftwick.Game.Services;

/// <summary>An ad network that is always ready and rewards at once, without showing anything.</summary>
public sealed class MockAdImplementation : IAdImplementation
{
    public event Action<bool>? CompleteCallback;

    public void Init(IAnalyticService analyticService) => Log.Info("MockAdImplementation Init");

    public bool IsReady()
    {
        Log.Info("MockAdImplementation IsReady");
        return true;
    }

    public void ShowRewardedVideo()
    {
        Log.Info("MockAdImplementation ShowRewardedVideo");
        CompleteCallback?.Invoke(true);
    }
}
