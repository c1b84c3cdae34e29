/*
 * Turns player actions into analytics events, with one method for each kind. Simple ones pass an
 * event and its own parameters to CountAndSend, which raises the saved count and then sends to the
 * sinks. Launches, purchases and the player passport raise the count themselves, because they
 * count under another key or send only under a condition. Checks for a first occurrence read that
 * same count, so they have to come after the increment. The injected services are only read, to
 * describe the player's standing.
 */
using Loftwick.Engine.Services;

namespace Loftwick.Game.Services;

public sealed partial class AnalyticService
{
    /// <summary>
    /// Key in the saved counts, spelled as existing saves hold it. With another spelling,
    /// IsFirstLaunch would be true again for players who have already launched.
    /// </summary>
    private const string LaunchCounter = "Lounch";
    /// <summary>
    /// Key in the saved counts for purchases. They reach the sinks through their own method, so no
    /// AnalyticEvent key does the counting.
    /// </summary>
    private const string PurchaseCounter = "InAppPurchase";

    [Inject] private readonly IPlayerService _playerService = null!;
    [Inject] private readonly IMoneyService _moneyService = null!;
    [Inject] private readonly IJobsService _jobService = null!;
    [Inject] private readonly IShopService _shopService = null!;
    [Inject] private readonly IBoosterService _boosterService = null!;

    /// <summary>
    /// Tests for the key and not for a number, so the answer turns false as soon as LogLounch has
    /// counted. Ask before calling LogLounch in the same start.
    /// </summary>
    public bool IsFirstLaunch() => !_eventsCount.ContainsKey(LaunchCounter);

    public void LogLounch()
    {
        IncrementEventCount(LaunchCounter);
        SendInternal(AnalyticEvent.AppLaunch);
    }

    public void LogCharSelected(bool isBoy) => CountAndSend(AnalyticEvent.CharSelected, ("Gender", isBoy ? "Boy" : "Girl"));

    public void LogCharNameAssigned(string name) => CountAndSend(AnalyticEvent.CharNameAssigned, ("Name", name));

    /// <summary>
    /// The enum member's name becomes the reported value, so renaming a member changes the data the
    /// sinks receive.
    /// </summary>
    public void LogCareerSelected(CompanyType companyType) =>
        CountAndSend(AnalyticEvent.CareerSelected, ("CompanyType", companyType.ToString()));

    public void LogGameStarted() => CountAndSend(AnalyticEvent.GameStarted);

    public void LogCharLevelGained(int lvl) => CountAndSend(AnalyticEvent.CharLevelGained, ("Level", lvl));

    public void LogRespectBoosterPurchased(RespectBoosterType rbType, int rbTier) =>
        CountAndSend(AnalyticEvent.RespectBoosterPurchased, ("RBType", rbType.ToString()), ("RBTier", rbTier));

    public void LogJobAccepted(string id) => CountAndSend(AnalyticEvent.JobAccepted, ("ID", id));

    public void LogSkillPurchased(string id, string jobId, int tier, int skillLevel) =>
        CountAndSend(AnalyticEvent.SkillPurchased, ("ID", id), ("JobID", jobId), ("Tier", tier), ("Level", skillLevel));

    public void LogHealthBoosterPurchased(string id, int tier) =>
        CountAndSend(AnalyticEvent.HealthBoosterPurchased, ("ID", id), ("Tier", tier));

    public void LogHappinessBoosterPurchased(string id, int tier) =>
        CountAndSend(AnalyticEvent.HappinessBoosterPurchased, ("ID", id), ("Tier", tier));

    public void LogGoalAccepted(string id) => CountAndSend(AnalyticEvent.GoalAccepted, ("ID", id));

    /// <summary>
    /// The flag stays a bool here. Sinks that take only texts turn it into "True" or "False"
    /// through ParameterText.
    /// </summary>
    public void LogGoalTimerExpedited(string id, bool RVGoalTimerSpeedUp) =>
        CountAndSend(AnalyticEvent.GoalTimerExpedited, ("ID", id), ("RVGoalTimerSpeedUp", RVGoalTimerSpeedUp));

    public void LogGoalRewardCollected(string id) => CountAndSend(AnalyticEvent.GoalRewardCollected, ("ID", id));

    public void LogGoalListResetManually() => CountAndSend(AnalyticEvent.GoalListResetManually);

    public void LogPremiumBoosterPurchased(string id) => CountAndSend(AnalyticEvent.PremiumBoosterPurchased, ("ID", id));

    public void LogTutorialStep(string id) => CountAndSend(AnalyticEvent.TutorialStep, ("ID", id));

    public void LogTutorialCompleted() => CountAndSend(AnalyticEvent.TutorialCompleted);

    public void LogRewardedAdLoading() => CountAndSend(AnalyticEvent.RewardedAdLoading);

    public void LogPushNotificationTapped(string id) => CountAndSend(AnalyticEvent.PushNotificationTapped, ("id", id));

    public void LogNoAdsBought(string contentType) => CountAndSend(AnalyticEvent.NoAdsBought, ("ContentType", contentType));

    public void LogBlockedButtonPressed(string buttonType) => CountAndSend(AnalyticEvent.BlockedButtonPressed, ("ButtonId", buttonType));

    public void LogQuestStarted(string questId) => CountAndSend(AnalyticEvent.QuestStarted, ("QuestId", questId));

    public void LogQuestCompleted(string questId) => CountAndSend(AnalyticEvent.QuestCompleted, ("QuestId", questId));

    public void LogQuestRewardClaimed(string questId) => CountAndSend(AnalyticEvent.QuestRewardCollected, ("QuestId", questId));

    public void LogSaveReset() => CountAndSend(AnalyticEvent.SaveReset);

    /// <summary>
    /// Counts first, since IsFirstEvent is true only for a stored count below 2. The first purchase
    /// makes the count 1 and sends FirstProductPurchased ahead of the purchase itself; the second
    /// makes it 2 and sends the purchase alone.
    /// </summary>
    public void LogInAppPurchase(AnalyticIapProduct product)
    {
        IncrementEventCount(PurchaseCounter);
        if (IsFirstEvent(PurchaseCounter))
            SendInternal(AnalyticEvent.FirstProductPurchased);

        // Goes straight to the sinks' purchase method and so bypasses SendInternal. The session
        // number, version and operating system are not added to a purchase.
        _analyticImplementations.ForEach(sink => sink.LogInAppPurchase(product));
    }

    /// <summary>
    /// One view can send up to three events: AdViewed, then FirstAdViewed when the count has just
    /// become 1, then a milestone if AdMilestone returns one for the new count. Only AdViewed is
    /// counted; the other two go through SendInternal and leave the counts alone.
    /// </summary>
    public void LogAdViewed(string? contentType)
    {
        // A null or empty type is replaced by a fixed text, so the parameter is present in both
        // cases.
        var content = ("ContentType", string.IsNullOrEmpty(contentType) ? "HasNotInfo" : contentType);
        CountAndSend(AnalyticEvent.AdViewed, content);
        if (IsFirstEvent(AnalyticEvent.AdViewed.Key))
            SendInternal(AnalyticEvent.FirstAdViewed, content);
        // Reads the count that CountAndSend has just raised, so this view is included. A null
        // result means that this count has no milestone.
        if (AnalyticEvent.AdMilestone(GetEventCount(AnalyticEvent.AdViewed.Key)) is { } milestone)
            SendInternal(milestone);
    }

    /// <summary>
    /// Reads the balances at the moment of the call. For the boosters that GetAllBoosters returns,
    /// the key is built from the ID: a booster "x" adds "PremiumBoosterAvailable_x" with the value
    /// 1. The IDs must differ, because SendInternal builds a dictionary and a repeated key throws.
    /// </summary>
    public void LogPreWelcomeScreen(bool isAppeared) => CountAndSend(AnalyticEvent.PreWelcomeScreen,
    [
        ("MoneyBalance", _moneyService.Money.Current.Value),
        ("CrystalsBalance", _moneyService.PremiumMoney.Current.Value),
        ("KnowledgeBalance", _playerService.Knowledge.Value),
        ("RespectBalance", _playerService.Respect.Value),
        ("HealthBalance", Percent(_playerService.HealthStat)),
        ("HappinessBalance", Percent(_playerService.HappinessStat)),
        ("LevelId", _playerService.Level.Value),
        ("JobId", _jobService.CurrentJob.Value?.ID ?? "none"),
        ("RespectBoosterAttire", EquippedId(RespectBoosterType.attire)),
        ("RespectBoosterRide", EquippedId(RespectBoosterType.ride)),
        ("RespectBoosterRealEstate", EquippedId(RespectBoosterType.realestate)),
        ("Welcome screen appears", isAppeared ? 1 : 0),
        .. _boosterService.GetAllBoosters().Select(booster => ("PremiumBoosterAvailable_" + booster.ID, (object)1)),
    ]);

    /// <summary>
    /// Without attribution data it returns before counting, so a later call that has the data can
    /// still send the event. The first call with data makes the count 1 and sends; later ones raise
    /// the count to 2 and beyond and stop there. The once-only rule therefore rests on the saved
    /// count.
    /// </summary>
    public void LogPlayerPassport(AttributionData? attribution)
    {
        if (attribution is null)
        {
            CustomDebug.LogError(DebugLogType.Analytics, "The attribution record is null, aborting the player_passport event");
            return;
        }

        IncrementEventCount(AnalyticEvent.PlayerPassport.Key);
        if (!IsFirstEvent(AnalyticEvent.PlayerPassport.Key))
            return;

        (string Key, object Value)[] parameters =
        [
            // The collectors expect the plus sign before a negative offset too.
            ("timeZone", FormattableString.Invariant($"+{TimeZoneInfo.Local.GetUtcOffset(Time.UtcNow).TotalMinutes}")),
            ("countryTimeZone", TimeZoneInfo.Local.StandardName),
            ("countryCode", "GB"),
            ("isDefaultBalance", "True"),
            ("adid", attribution.AdvertisingId.NonEmpty()),
            ("network", attribution.Network.NonEmpty()),
            ("adgroup", attribution.AdGroup.NonEmpty()),
            ("campaign", attribution.Campaign.NonEmpty()),
            ("creative", attribution.Creative.NonEmpty()),
        ];
        // Lists only the event's own parameters; SendInternal adds the common ones afterwards.
        var listed = string.Concat(parameters.Select(parameter => $"{parameter.Key}: {parameter.Value}, "));
        CustomDebug.Log(DebugLogType.Analytics, "player_passport event sending with params: " + listed);
        SendInternal(AnalyticEvent.PlayerPassport, parameters);
    }

    /// <summary>
    /// Rounds down, so a fraction of 0.756 gives 75 and 0.999 gives 99; a stat just short of full
    /// is not reported as 100.
    /// </summary>
    private static int Percent(PlayerStat stat) => Maths.FloorToInt(stat.Fraction * 100);

    /// <summary>
    /// Gives "none" when nothing of this type is equipped, so the parameter never carries a null.
    /// </summary>
    private string EquippedId(RespectBoosterType type) => _shopService.GetEquippedBooster(type)?.ID ?? "none";
}
