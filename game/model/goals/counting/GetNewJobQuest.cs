namespace Loftwick.Game.Model;

/// <summary>Take a number of new jobs.</summary>
public sealed class GetNewJobQuest(IJobsService jobs) : CountingQuest
{
    protected override Observable<double> Amounts => jobs.JobOpened.Select(_ => 1.0);
}
