namespace Loftwick.Game.Model;

/// <summary>The career ladder and the job held on it.</summary>
public interface IJobsService : IService, IAutoPersistent, ISaveLoaded, IResetable
{
    ReactiveProperty<JobsPrototype?> CurrentJob { get; }

    /// <summary>Income per cycle with skills, before happiness and boosters.</summary>
    ReactiveProperty<double> TotalIncome { get; }

    Observable<string> JobOpened { get; }

    /// <summary>True while no job is held.</summary>
    bool IsFirstJob();

    bool IsJobOpenPossible(string id);

    /// <summary>Takes a job whose requirements are met, wherever on the ladder it stands.</summary>
    void OpenJob(string id);

    JobsPrototype GetJob(string id);

    JobsPrototype? GetNextJob();

    List<JobsPrototype> GetPreviousJobs();

    /// <summary>True for the job held and those below it.</summary>
    bool IsJobOpen(string id);
}
