namespace Loftwick.Game.Model;

/// <summary>Reach a certain job.</summary>
public sealed class GetJobQuest(IJobsService jobs) : SingleEventQuest
{
    private string _jobRequired = "";

    protected override string TargetId { get => _jobRequired; set => _jobRequired = value; }

    // A job passed already counts too: a player beyond it could never take it again.
    protected override bool HasHappened => jobs.IsJobOpen(_jobRequired) || jobs.CurrentJob.Value?.Key == _jobRequired;
    protected override Observable<string> Happenings => jobs.CurrentJob.WhereNotNull().Select(job => job.ID);
}
