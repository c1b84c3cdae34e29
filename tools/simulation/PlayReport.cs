namespace Loftwick.Tools;

/// <summary>What happened in one simulated game.</summary>
/// <param name="Timeline">Every milestone, in order.</param>
/// <param name="LongestEarlyWait">The longest time in the first sitting with nothing bought, started or claimed.</param>
/// <param name="LongestChainGoal">The longest time for which one goal of the chain stayed on the main screen.</param>
/// <param name="WeakestGoalPay">The least that a goal of the board or the chain paid, in minutes of the income at its claim.</param>
/// <param name="Finished">Whether the last job, the last level and the top item of each kind were reached.</param>
/// <param name="Errors">Everything that the game logged as an error.</param>
public sealed record PlayReport(
    IReadOnlyList<Milestone> Timeline, TimeSpan LongestEarlyWait, TimeSpan LongestChainGoal, double WeakestGoalPay, bool Finished, IReadOnlyList<string> Errors)
{
    public double DaysToFinish => Finished ? Timeline[^1].At.TotalDays : double.PositiveInfinity;

    public int DaysWithoutProgress => Timeline is [.., var last] ? last.Day - Timeline.DistinctBy(reached => reached.Day).Count() : 0;

    /// <summary>The pace that the game promises a sensible player.</summary>
    public Figure[] Pace =>
    [
        new("second_job_minutes", MinutesTo(MilestoneKind.Job, skip: 1), AtMost: 5),
        new("level_two_minutes", MinutesTo(MilestoneKind.Level, skip: 0), AtMost: 5),
        new("longest_early_wait_seconds", LongestEarlyWait.TotalSeconds, AtMost: 60),
        new("days_to_finish", DaysToFinish, AtMost: 28, AtLeast: 14),
        new("days_without_progress", DaysWithoutProgress, AtMost: 0),
        new("longest_chain_goal_days", LongestChainGoal.TotalDays, AtMost: 5),
        new("weakest_goal_pay_ratio", WeakestGoalPay, AtLeast: 1),
        new("errors_logged", Errors.Count, AtMost: 0),
    ];

    private double MinutesTo(MilestoneKind kind, int skip) =>
        Timeline.Where(reached => reached.Kind == kind).ElementAtOrDefault(skip)?.At.TotalMinutes ?? double.PositiveInfinity;
}
