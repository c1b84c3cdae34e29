namespace Loftwick.Game.Screens;

/// <summary>A certain window is open, and the job whose key is the argument "jobId" has been reached.</summary>
public sealed class ViewCareerTutorialTrigger(IViewService views, IJobsService jobs) : ViewTutorialTrigger(views)
{
    private string _jobId = "";

    public override void Initialize(TutorialTriggerPrototype prototype)
    {
        base.Initialize(prototype);
        _jobId = TableValue.Text(prototype.Args?.GetValueOrDefault("jobId") ?? throw new ArgumentException("No jobId", nameof(prototype)));
    }

    public override bool CheckStart() =>
        base.CheckStart() && jobs.CurrentJob.Value is { } current && jobs.GetPreviousJobs().Append(current).Any(job => job.Key == _jobId);
}
