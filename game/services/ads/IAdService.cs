namespace Loftwick.Game.Services;

/// <summary>Shows rewarded videos.</summary>
public interface IAdService : IService
{
    /// <summary>Shows an ad for one of the <see cref="AdContentType"/> placements. The action gets true when the reward was earned.</summary>
    void ShowRewardedVideo(string contentType, Action<bool>? action);

    bool IsRewardedVideoLoaded();
}
