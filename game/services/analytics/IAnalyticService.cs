using Loftwick.Engine.Services;

namespace Loftwick.Game.Services;

/// <summary>Reports what the player does, one operation per event, to every analytics sink.</summary>
public interface IAnalyticService : IService
{
    /// <summary>True until <see cref="LogLounch"/> has run in this start or in a saved one.</summary>
    bool IsFirstLaunch();

    void LogLounch();

    void LogCharSelected(bool isBoy);

    void LogCharNameAssigned(string name);

    void LogCareerSelected(CompanyType companyType);

    void LogGameStarted();

    void LogCharLevelGained(int lvl);

    void LogRespectBoosterPurchased(RespectBoosterType rbType, int rbTier);

    void LogJobAccepted(string id);

    void LogSkillPurchased(string id, string jobId, int tier, int skillLevel);

    void LogHealthBoosterPurchased(string id, int tier);

    void LogHappinessBoosterPurchased(string id, int tier);

    void LogGoalAccepted(string id);

    /// <summary>The flag tells a speed-up that was paid with an ad from one granted without.</summary>
    void LogGoalTimerExpedited(string id, bool RVGoalTimerSpeedUp);

    void LogGoalRewardCollected(string id);

    void LogGoalListResetManually();

    void LogPremiumBoosterPurchased(string id);

    void LogTutorialStep(string id);

    void LogTutorialCompleted();

    void LogInAppPurchase(AnalyticIapProduct product);

    void LogAdViewed(string? contentType);

    void LogRewardedAdLoading();

    void LogPushNotificationTapped(string id);

    /// <summary>Completes once every sink would deliver an event, or when the patience has run out.</summary>
    /// <remarks>The sinks start while the services are constructed, and some are ready only a few frames later.</remarks>
    Task WhenReady(TimeSpan patience);

    /// <summary>An ad was skipped because the player owns the no-ads product.</summary>
    void LogNoAdsBought(string contentType);

    /// <summary>Reports the player's whole standing on a return, and whether the welcome-back window opens.</summary>
    void LogPreWelcomeScreen(bool isAppeared);

    void LogBlockedButtonPressed(string buttonType);

    void LogQuestStarted(string questId);

    void LogQuestCompleted(string questId);

    void LogQuestRewardClaimed(string questId);

    /// <summary>Sent at most once per installation.</summary>
    void LogPlayerPassport(AttributionData? attribution);

    void LogSaveReset();
}
