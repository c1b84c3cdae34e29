namespace Loftwick.Game.Services;

/// <summary>One ad network.</summary>
public interface IAdImplementation
{
    /// <summary>True when a reward was earned, false for every other ending. It may be raised on any thread.</summary>
    event Action<bool>? CompleteCallback;

    void Init(IAnalyticService analyticService);

    bool IsReady();

    void ShowRewardedVideo();
}
