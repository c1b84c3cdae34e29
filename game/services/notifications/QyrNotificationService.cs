/*
 * Supplies the set that the base class rebuilds: the soonest long goal, the income cap, three
 * fixed absences and the running tutorial goals. Their spans count from the moment of the rebuild.
 * Booster reminders take another path: the first rebuild subscribes to added boosters, and each is
 * pushed as it arrives. The constructor deals with a notification that opened the game, cancelling
 * the rest and reporting its title to the analytics.
 */
using Loftwick.Engine.Services;

namespace Loftwick.Game.Services;

/// <summary>Chooses the reminders: goals that end, the income cap, and long absences.</summary>
public sealed class QyrNotificationService : NotificationService
{
    private static readonly Texts GoalAccomplished = new("push.goalaccomplished.header", "push.goalaccomplished.body");
    private static readonly Texts BoosterTimerEnded = new("push.boostertimerended.header", "push.boostertimerended.body");
    private static readonly Texts IncomeCapReached = new("push.passiveincomecapreached.header", "push.passiveincomecapreached.body");
    private static readonly Texts Offline23Hours = new("push.offline23hours.header", "push.offline23hours.body");
    private static readonly Texts Offline49Hours = new("push.offline49hours.header", "push.offline49hours.body");
    private static readonly Texts Offline72Hours = new("push.offline72hours.header", "push.offline72hours.body");

    private static readonly Texts TutorialGoalFinished =
        new("push.tutorquestcomebackin2hourscompleted.header", "push.tutorquestcomebackin2hourscompleted.body");

    // A service that is not up by then is down, and drops the tap as it drops every event.
    private static readonly TimeSpan AnalyticsPatience = TimeSpan.FromSeconds(10);

    [Inject] private readonly IQuestService _questService = null!;
    [Inject] private readonly IMoneyGeneratorService _moneyGenerateService = null!;
    [Inject] private readonly IBoosterService _boosterService = null!;
    [Inject] private readonly ILifeCycleService _lifeCycleService = null!;
    [Inject] private readonly ITutorialQuestService _tutorialQuestService = null!;

    private IDisposable? _boosterSubscription;

    public QyrNotificationService(INotificationCentre centre, IAnalyticService analyticService) : base(centre)
    {
        // After an ordinary start there is no tapped notification, so the pending ones stay until
        // the next rebuild.
        if (GetLastNotification() is not { } tapped)
            return;

        CancelAll();
        // The constructor does not wait for this task, which may take as long as AnalyticsPatience
        // before it reports.
        ReportTap(analyticService, tapped.Title).Forget();
    }

    /// <summary>Reports the tap once the analytics can take it: at construction they have only just started, and would drop it.</summary>
    private static async Task ReportTap(IAnalyticService analyticService, string title)
    {
        await analyticService.WhenReady(AnalyticsPatience);
        analyticService.LogPushNotificationTapped(title);
    }

    protected override void ScheduleNotification()
    {
        SetupGoalAccomplished();
        SetupBoosterTimerEnded();
        SetupPassiveIncomeCapEnded();
        SetupOffline23Hours();
        SetupOffline49Hours();
        SetupOffline72Hours();
        SetupTutotialQuestFinished();
    }

    /// <summary>
    /// Filters by state first and then by type, so quests of other kinds are dropped silently and
    /// no cast can fail.
    /// </summary>
    private static IEnumerable<T> InProgress<T>(IEnumerable<IQuest> quests) =>
        quests.Where(quest => quest.State.Value == QuestState.InProgress).OfType<T>();

    private void SetupGoalAccomplished()
    {
        // Goals of the first tier are too short to be worth a reminder.
        var longGoals = InProgress<TimerQuest>(_questService.Quests).Where(goal => goal.Prototype.Tier != 1);
        // Just one goal is announced: with goals ending in 3 and 5 hours, only the one at 3 hours
        // is pushed. MinBy gives null when no goal qualifies, and then nothing is pushed.
        if (longGoals.MinBy(goal => goal.GetEndSpan()) is not { } soonest)
            return;

        var name = LocalizationUtils.GetLocalizedString(soonest.Prototype.Name);
        Push(GoalAccomplished.Title, GoalAccomplished.Body.F(name), soonest.GetEndSpan());
    }

    // These are scheduled as boosters are added and are no part of the set, so the next rescheduling drops them.
    private void SetupBoosterTimerEnded() => _boosterSubscription ??= _boosterService.OnBoosterAdded.Subscribe(added =>
    {
        // The subscription is made once and outlives later muting, so Mute has to be checked again
        // for each booster. Only timed boosters of health or happiness pass, with the time left
        // measured against the game's clock.
        if (!Mute.Value && added is (TimerBoosterState timed, BoosterType.Health or BoosterType.Happiness))
            Push(BoosterTimerEnded, timed.TimeLeft(_lifeCycleService.GameDateTimeLong));
    });

    /// <summary>
    /// The cast drops the fraction, so a cap of 90.7 minutes is announced after 90.
    /// </summary>
    private void SetupPassiveIncomeCapEnded() =>
        Push(IncomeCapReached, TimeSpan.FromMinutes((int)_moneyGenerateService.PassiveIncomeCapMinutes));

    /// <summary>
    /// Counted from the rebuild, so each time the player leaves, the absence reminders move back to
    /// a full 23, 49 and 72 hours.
    /// </summary>
    private void SetupOffline23Hours() => Push(Offline23Hours, TimeSpan.FromHours(23));

    private void SetupOffline49Hours() => Push(Offline49Hours, TimeSpan.FromHours(49));

    private void SetupOffline72Hours() => Push(Offline72Hours, TimeSpan.FromHours(72));

    /// <summary>
    /// Unlike the ordinary goals, each running tutorial goal gets its own reminder, and none is
    /// pushed when none is running.
    /// </summary>
    private void SetupTutotialQuestFinished()
    {
        foreach (var goal in InProgress<TutorialTimerQuest>(_tutorialQuestService.Quests))
            Push(TutorialGoalFinished, goal.GetEndSpan());
    }

    private void Push(Texts texts, TimeSpan span) => Push(texts.Title, texts.Body, span);

    /// <summary>
    /// Holds keys and looks the text up on each read, so the static instances can be created before
    /// any localized text is needed, and a rebuild uses whatever the lookup returns at that time.
    /// </summary>
    private sealed record Texts(string HeaderKey, string BodyKey)
    {
        public string Title => LocalizationUtils.GetLocalizedString(HeaderKey);

        public string Body => LocalizationUtils.GetLocalizedString(BodyKey);
    }
}
