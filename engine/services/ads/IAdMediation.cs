namespace Loftwick.Engine.Services;

/// <summary>The platform's source of rewarded ads. Its events may be raised on any thread.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    event Action? Loaded;

    event Action<string>? LoadFailed;

    event Action<string>? FailedToDisplay;

    event Action? Displayed;

    event Action? Clicked;

    event Action? Hidden;

    /// <summary>Raised before <see cref="Hidden"/> when the ad was watched to its end.</summary>
    event Action<AdReward>? RewardReceived;

    void SetKey(string key);

    void Initialize();

    /// <summary>Does nothing while an ad is loading or loaded.</summary>
    void Load(string unitId);

    bool IsReady(string unitId);

    /// <summary>Always ends in <see cref="Hidden"/> or <see cref="FailedToDisplay"/>.</summary>
    void Show(string unitId);
}
