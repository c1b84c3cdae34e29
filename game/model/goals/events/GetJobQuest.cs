namespace Loftwick.Game.Model;

/// <summary>Reach a certain job.</summary>
public sealed class GetJobQuest(IJobsService jobs) : SingleEventQuest
{
    protected override bool HasHappened => jobs.IsJobOpen(TargetId) || jobs.CurrentJob.Value?.Key == TargetId;
    protected override Observable<string> Happenings => jobs.CurrentJob.WhereNotNull().Select(job => job.ID);
}
