namespace Loftwick.Game.Model;

/// <summary>The next job can be taken or, failing that, a skill can be upgraded.</summary>
public sealed class CareerAlert(IJobsService jobs, ISkillService skills) : IAlertState
{
    public AlertStateType GetAlertState(object? param = null)
    {
        if (jobs.GetNextJob() is { } next && jobs.IsJobOpenPossible(next.ID))
            return AlertStateType.New;

        if (jobs.CurrentJob.Value is not { } current)
            return AlertStateType.None;

        var canUpgrade = jobs.GetPreviousJobs().Append(current)
            .SelectMany(job => skills.GetSkillPrototypesBy(job.ID))
            .Any(skill => skills.IsSkillUpgradePossible(skill.ID));
        return canUpgrade ? AlertStateType.Update : AlertStateType.None;
    }
}
