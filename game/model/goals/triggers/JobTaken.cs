namespace Loftwick.Game.Model;

/// <summary>A job has been reached. Marks a goal of the chain's opening sequence.</summary>
public sealed class JobTaken(IJobsService jobs) : IQuestTrigger
{
    private string _jobId = "";

    public IQuestTriggerInfo? Info => null;
    public bool HasProgression => false;

    public void Init(object? value) => _jobId = TableValue.Text(value);

    public bool CheckCondition() => jobs.IsJobOpen(_jobId);

    public Observable<Unit> Bind() => jobs.JobOpened.AsUnitObservable();
}
