/*
 * Holds the table of events that can be logged, each an immutable record of the strings by which
 * the sinks know it. Static fields cover the fixed events, while AdMilestone makes a record on
 * demand for certain counts of watched ads. It matches exact counts only: 5 gives an event, while
 * 6 and 20 give null, so the caller must check for that and pass every count as it is reached.
 */
namespace Loftwick.Game.Services;

/// <summary>The names by which the sinks know one event: its key, its attribution token and, for some, a standard name.</summary>
internal sealed record AnalyticEvent(string Key, string TrackKey, string StandardName = "")
{
    /// <summary>
    /// The arguments are the key, the token and, optionally, the standard name; with two arguments
    /// the last is empty. The compiler cannot check these strings, so take care not to swap or
    /// mistype them.
    /// </summary>
    public static readonly AnalyticEvent AppLaunch = new("AppLaunch", "nxmrug");
    public static readonly AnalyticEvent CharSelected = new("CharSelected", "i52mb4");
    public static readonly AnalyticEvent CharNameAssigned = new("CharNameAssigned", "nszbn4");
    public static readonly AnalyticEvent CareerSelected = new("CareerSelected", "n7gcfq");
    /// <summary>
    /// The standard name need not resemble the key: starting a game is reported as a completed
    /// registration.
    /// </summary>
    public static readonly AnalyticEvent GameStarted = new("GameStarted", "z91v9z", "fb_mobile_complete_registration");
    public static readonly AnalyticEvent CharLevelGained = new("CharLevelGained", "2m3fyi", "fb_mobile_level_achieved");
    public static readonly AnalyticEvent RespectBoosterPurchased = new("RespectBoosterPurchased", "mueodj");
    public static readonly AnalyticEvent JobAccepted = new("JobAccepted", "sl0y9b", "fb_mobile_achievement_unlocked");
    public static readonly AnalyticEvent SkillPurchased = new("SkillPurchased", "fkrukt");
    public static readonly AnalyticEvent HealthBoosterPurchased = new("HealthBoosterPurchased", "6pjqbu");
    public static readonly AnalyticEvent HappinessBoosterPurchased = new("HappinessBoosterPurchased", "ifkhc4");
    public static readonly AnalyticEvent GoalAccepted = new("GoalAccepted", "kv7i1a");
    public static readonly AnalyticEvent GoalTimerExpedited = new("GoalTimerExpedited", "9jdkt8");
    public static readonly AnalyticEvent GoalRewardCollected = new("GoalRewardCollected", "t2j0tc");
    /// <summary>
    /// The ad placement of the same name is a separate constant. Renaming that one changes its own
    /// string but not this key.
    /// </summary>
    public static readonly AnalyticEvent GoalListResetManually = new("GoalListResetManually", "ddwka5");
    public static readonly AnalyticEvent PremiumBoosterPurchased = new("PremiumBoosterPurchased", "97qz6g", "fb_mobile_spent_credits");
    public static readonly AnalyticEvent TutorialStep = new("TutorialStep", "lwb66y");
    public static readonly AnalyticEvent TutorialCompleted = new("TutorialCompleted", "drdt3q", "fb_mobile_tutorial_completion");
    /// <summary>
    /// The key is written out and differs from the field's name here, so search for both. Renaming
    /// a field leaves the key as it was.
    /// </summary>
    public static readonly AnalyticEvent FirstProductPurchased = new("first_product_purchased", "giit46");
    public static readonly AnalyticEvent AdViewed = new("AdViewed", "o9n5gd", "fb_mobile_content_view");
    public static readonly AnalyticEvent FirstAdViewed = new("FirstAdViewed", "s9xacj");
    /// <summary>
    /// The lower-case start is part of the key. Changing it to match its neighbours would give the
    /// sinks a different name.
    /// </summary>
    public static readonly AnalyticEvent RewardedAdLoading = new("rewardedAdLoading", "ae7igc");
    public static readonly AnalyticEvent PushNotificationTapped = new("push_notification_tapped", "wsazle");
    public static readonly AnalyticEvent NoAdsBought = new("NoAdsBought", "v6qed9");
    public static readonly AnalyticEvent PreWelcomeScreen = new("PreWelcomeScreen", "gsnr6j");
    public static readonly AnalyticEvent BlockedButtonPressed = new("BlockedButtonPressed", "ccdzpn");
    public static readonly AnalyticEvent QuestStarted = new("quest_started", "nyij1i");
    public static readonly AnalyticEvent QuestCompleted = new("quest_completed", "3sjvj1");
    public static readonly AnalyticEvent QuestRewardCollected = new("quest_reward_collected", "7jatle");
    public static readonly AnalyticEvent PlayerPassport = new("player_passport", "v3dh9i");
    /// <summary>
    /// As a record, an event is equal to another with the same three strings, even if it is a
    /// different instance.
    /// </summary>
    public static readonly AnalyticEvent SaveReset = new("save_reset", "clzhux");

    /// <summary>The event for having watched exactly this many ads, if there is one.</summary>
    public static AnalyticEvent? AdMilestone(int views) => views switch
    {
        5 => new("rewardedAd_viewed_5", "9ec4gl"),
        10 => new("rewardedAd_viewed_10", "lrgs1v"),
        15 => new("rewardedAd_viewed_15", "64kl9a"),
        25 => new("rewardedAd_viewed_25", "6dt6dj"),
        30 => new("rewardedAd_viewed_30", "99z5bi"),
        50 => new("rewardedAd_viewed_50", "c72a9q"),
        _ => null,
    };
}
