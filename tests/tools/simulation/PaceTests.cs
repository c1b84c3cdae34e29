/*
 * Checks the pace figures of a play report: from a whole simulated playthrough, where each must
 * hold, and from a handmade timeline that must miss exactly four.
 */
using Loftwick.Tools;

namespace Loftwick.Tests.Tools;

/// <summary>The economy's pace on the shipped tables.</summary>
public sealed class PaceTests
{
    [Fact]
    public void A_sensible_player_finishes_the_shipped_game_at_the_promised_pace()
    {
        var report = Playthrough.Run(seed: 4, buysBoosters: true);

        Assert.Empty(report.Errors);
        Assert.DoesNotContain(report.Pace, figure => !figure.Holds);
    }

    [Fact]
    public void An_empty_day_an_unfinished_game_and_a_goal_paying_under_a_minute_fail_the_pace()
    {
        // Level 2 comes at 49 hours, 2940 minutes in, and nothing is reached between hours 24 and
        // 48. The goal pay of 0.9 and the unfinished game account for the other two misses.
        Milestone[] timeline =
        [
            new(TimeSpan.Zero, MilestoneKind.Job, "first"),
            new(TimeSpan.FromMinutes(2), MilestoneKind.Job, "second"),
            new(TimeSpan.FromHours(49), MilestoneKind.Level, "2"),
        ];

        var report = new PlayReport(timeline, TimeSpan.Zero, TimeSpan.Zero, WeakestGoalPay: 0.9, Finished: false, Errors: []);

        Assert.Equal(
            ["level_two_minutes", "days_to_finish", "days_without_progress", "weakest_goal_pay_ratio"],
            report.Pace.Where(figure => !figure.Holds).Select(figure => figure.Name));
    }
}
