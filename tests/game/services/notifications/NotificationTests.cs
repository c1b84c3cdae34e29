using System.Globalization;
using Loftwick.Engine.Services;
using Loftwick.Game.Model;
using Loftwick.Game.Services;
using Loftwick.Tests.Model;

namespace Loftwick.Tests.Services;

/// <summary>Which reminders are scheduled, and when they are delivered.</summary>
public sealed class NotificationTests
{
    [Fact]
    public void Leaving_schedules_the_soonest_long_goal_the_cap_the_absences_and_the_chain_timer()
    {
        // The cap is set to 90.7 minutes to show that the fraction is dropped: the reminder is
        // expected at 90. The three goals last 1, 5 and 10 minutes.
        using var game = SmallGame.Start(SmallTables.Options
            .WithTable("generalSettings", SmallTables.Options.Tables["generalSettings"].Replace("Minutes\", Value: 120", "Minutes\", Value: 90.7"))
            .WithTable("quest", """
                [
                  { ID: "short", QuestType: "TimerQuest", Goal: 60, CharacterLevel: 1, Tier: 1, Probability: 1 },
                  { ID: "later", QuestType: "TimerQuest", Goal: 600, CharacterLevel: 1, Tier: 2, Probability: 1 },
                  { ID: "soon", Name: "goal.it.inventasandwich.name", QuestType: "TimerQuest", Goal: 300,
                    CharacterLevel: 1, Tier: 3, Probability: 1 },
                ]
                """));
        // The goals on the board and the chain's timer have to be running, or leaving would find
        // no end time to remind of.
        foreach (var goal in game.Board.Quests.Concat(game.Chain.Quests.OfType<TutorialTimerQuest>()))
            goal.Start();

        game.Rig.Host.Minimise();

        var pending = game.Rig.StandIns.Notifications.Pending;
        // The list is in scheduling order and not by time, so the chain timer's 120 minutes come
        // last. Of the goals, the one-minute goal is passed over as too short and the 5 minutes of
        // "soon" beat the 10 of "later".
        Assert.Equal([5, 90, 23 * 60, 49 * 60, 72 * 60, 120], pending.Select(reminder => (reminder.DeliveryTime - Time.UtcNow).TotalMinutes));
        Assert.Contains("Invent a Sandwich", pending[0].Body);
    }

    [Fact]
    public void A_reminder_is_delivered_once_and_only_to_a_player_who_is_away_and_wants_it()
    {
        using var game = SmallGame.Start();
        var centre = game.Rig.StandIns.Notifications;
        List<string> shown = [];
        centre.Due += reminder => shown.Add(reminder.Title);
        centre.DeliverDue();

        StayAwayFor(hours: 1);
        Assert.Empty(shown);
        // A day away passes the cap's two hours and the 23-hour reminder but not the one at 49
        // hours, so two titles are shown.
        StayAwayFor(hours: 24);
        Assert.Equal(["Your pockets are full", "Nearly a day"], shown);
        game.Rig.Get<INotificationService>().Mute.Value = true;
        // A hundred hours would pass every reminder time, so the unchanged count is due to the
        // mute.
        StayAwayFor(hours: 100);
        Assert.Equal(2, shown.Count);

        void StayAwayFor(int hours)
        {
            game.Rig.Host.Minimise();
            game.Rig.Host.PassTime(TimeSpan.FromHours(hours));
            // Delivered twice on purpose: a second call at the same moment must not show a
            // reminder again.
            centre.DeliverDue();
            centre.DeliverDue();
            game.Rig.Host.Restore();
            Assert.Empty(centre.Pending);
            game.Rig.Run(1);
        }
    }

    // Berlin goes over to summer time at 01:00 UTC on 29 March 2026, and back at 01:00 UTC on 25 October.
    [Theory]
    [InlineData("2026-03-29T00:30:00Z")]
    [InlineData("2026-10-25T00:30:00Z")]
    public void A_reminder_falls_due_when_its_time_has_passed_across_a_change_of_summer_time(string leftAt)
    {
        // Set before the game starts and, as usings end in reverse order, put back after the game
        // is disposed.
        using var zone = LocalZone.Use("Europe/Berlin");
        var left = DateTime.Parse(leftAt, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        // Both departures are 30 minutes before the change, so the two hours of the cap run across
        // it. Reckoned in local time, the reminder would come after one hour in March and after
        // three in October; the checks at 119 and 121 minutes catch either.
        using var game = SmallGame.Start(SmallTables.Options with { StartUtc = left });
        var centre = game.Rig.StandIns.Notifications;
        List<string> shown = [];
        centre.Due += reminder => shown.Add(reminder.Title);
        game.Rig.Host.Minimise();

        // The first is for pockets full after the two hours of the cap.
        game.Rig.Host.PassTime(TimeSpan.FromMinutes(119));
        centre.DeliverDue();
        Assert.Empty(shown);
        game.Rig.Host.PassTime(TimeSpan.FromMinutes(2));
        centre.DeliverDue();
        Assert.Equal(["Your pockets are full"], shown);
    }

    [Fact]
    public void A_timed_booster_gets_one_reminder_which_the_next_rescheduling_drops()
    {
        using var game = SmallGame.StartWorking();
        var manager = game.Rig.Find<GameNotificationsManager>();
        game.Rig.Get<INotificationService>().ReSchedule();

        game.AddBooster("party");
        // A booster without a duration must add no reminder, so a single match belongs to the
        // timed one.
        game.Boosters.AddBooster(new BoosterStateBase("untimed", 1), BoosterType.Health);
        Assert.Single(manager.Pending, reminder => reminder.Title == "Your booster has worn off");

        game.Rig.Host.Minimise();
        Assert.DoesNotContain(manager.Pending, reminder => reminder.Title == "Your booster has worn off");
    }

    [Fact]
    public void Muting_cancels_every_reminder_and_holds_back_new_ones_until_unmuted()
    {
        using var game = SmallGame.StartWorking();
        var manager = game.Rig.Find<GameNotificationsManager>();
        var notifications = game.Rig.Get<INotificationService>();
        notifications.ReSchedule();
        // Copied into a list at once, because a lazy query would later read the pending list as it
        // is then.
        var set = manager.Pending.Select(reminder => reminder.Title).ToList();
        Assert.Contains("Nearly a day", set);

        notifications.Mute.Value = true;
        game.AddBooster("party");
        game.Rig.Host.Minimise();
        Assert.Empty(manager.Pending);

        game.Rig.Host.Restore();
        notifications.Mute.Value = false;
        // Unmuting schedules the same titles in the same order. The booster added while muted is
        // not caught up on.
        Assert.Equal(set, manager.Pending.Select(reminder => reminder.Title));
    }

    [Fact]
    public void A_launch_from_a_reminder_is_reported_for_that_run_only()
    {
        using var game = SmallGame.Start();
        game.Rig.Close();
        // Closing the game has scheduled the reminders, so there is one to tap for the next
        // launch.
        var tapped = game.Rig.StandIns.Notifications.Pending[1];

        game.Rig.Options = game.Rig.Options with { BeforeStart = rig => rig.StandIns.Notifications.Tap(tapped.Id) };
        game.Restart();
        // BeforeStart runs at every start, so it is cleared; otherwise the second restart would
        // tap again and the single report below would prove nothing.
        game.Rig.Options = game.Rig.Options with { BeforeStart = null };
        game.Restart();

        var reported = Assert.Single(game.Rig.StandIns.Attribution.Events.Read(), sent => sent.Token == "wsazle");
        Assert.Equal(tapped.Title, reported.CallbackParameters["id"]);

        // The analytics start with the game and are ready a few frames later; the tap waits for them rather than being dropped.
        Assert.Single(game.Rig.StandIns.ProductAnalytics.Events.Read(), sent => sent.Name == "push_notification_tapped");
        Assert.Single(game.Rig.StandIns.Social.Events.Read(), sent => sent.Name == "push_notification_tapped");
    }
}
