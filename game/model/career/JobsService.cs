/*
 * Saves the held job as an id alone and derives the rest from it. OnSaveLoaded resolves that id to
 * a table row and then subscribes, so TotalIncome follows nothing before it has run. OpenJob
 * checks the requirements and publishes the new job, which recomputes the income, as a skill
 * upgrade does. Questions about the ladder turn the id into a rung number and back.
 */
using System.Globalization;

namespace Loftwick.Game.Model;

/// <summary>Holds the current job and publishes what it pays.</summary>
public sealed class JobsService(ResourceService resourceService, ISkillService skillService, IPlayerService playerService) : IJobsService
{
    private const string _emptyJobId = "empty";

    private readonly ResourceService _resourceService = resourceService;
    private readonly ISkillService _skillService = skillService;
    private readonly IPlayerService _playerService = playerService;
    [Inject] private readonly IAnalyticService _analyticService = null!;
    [Inject] private readonly ISaveService _saveService = null!;
    private readonly Subject<string> _jobOpened = new();

    [Persistent] private string _currentJobId = _emptyJobId;

    public ReactiveProperty<JobsPrototype?> CurrentJob { get; } = new();
    public ReactiveProperty<double> TotalIncome { get; } = new();
    public Observable<string> JobOpened => _jobOpened;

    /// <summary>
    /// Rung 0 stands for no job, which makes "1" the next one; any other id must parse as a whole
    /// number or this throws.
    /// </summary>
    private int Rung => IsFirstJob() ? 0 : int.Parse(_currentJobId, CultureInfo.InvariantCulture);

    public Task OnSaveLoaded()
    {
        CurrentJob.Value = _resourceService.JobsPrototype.Data.GetValueOrDefault(_currentJobId);
        if (CurrentJob.Value is null && !IsFirstJob())
        {
            Log.Error($"The saved job {_currentJobId} does not exist, so the career starts over");
            _saveService.KeepLoadedFile();
            _currentJobId = _emptyJobId;
        }

        // Subscribing to a reactive property also delivers its current value, so this line
        // computes the first TotalIncome.
        CurrentJob.Subscribe(_ => UpdateTotalIncome());
        _skillService.OnSkillUpdated.Subscribe(_ => UpdateTotalIncome());
        return Task.CompletedTask;
    }

    public bool IsFirstJob() => _currentJobId == _emptyJobId;

    public bool IsJobOpenPossible(string id)
    {
        var job = GetJob(id);
        return job.RequiresKnowledge <= _playerService.Knowledge.Value && job.RequiresRespect <= _playerService.Respect.Value;
    }

    public void OpenJob(string id)
    {
        if (!IsJobOpenPossible(id))
        {
            Log.Error("Job not possible " + id);
            return;
        }

        // The id moves before the property, so that listeners to CurrentJob already get the new
        // rung from IsJobOpen and GetNextJob.
        _currentJobId = id;
        CurrentJob.Value = GetJob(id);
        _analyticService.LogJobAccepted(id);
        _jobOpened.OnNext(id);
    }

    public JobsPrototype GetJob(string id) => _resourceService.JobsPrototype.Get(id);

    /// <summary>
    /// Null on the last rung, where the table has no following id.
    /// </summary>
    public JobsPrototype? GetNextJob() => _resourceService.JobsPrototype.Data.GetValueOrDefault(IdOf(Rung + 1));

    /// <summary>
    /// Rung 4 gives jobs 1, 2 and 3. The lower bound keeps rung 0 from asking Range for a negative
    /// count, which throws.
    /// </summary>
    public List<JobsPrototype> GetPreviousJobs() => [.. Enumerable.Range(1, Math.Max(0, Rung - 1)).Select(rung => GetJob(IdOf(rung)))];

    /// <summary>Only the ids as the table writes them: "01" names no job.</summary>
    public bool IsJobOpen(string id) =>
        int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var rung) && rung >= 1 && rung <= Rung && IdOf(rung) == id;

    public Task Reset()
    {
        _currentJobId = _emptyJobId;
        CurrentJob.Value = null;
        return Task.CompletedTask;
    }

    private void UpdateTotalIncome()
    {
        var baseIncome = CurrentJob.Value?.BaseMoneyIncome ?? 0;
        // A base of 100 with a skill bonus of 0.25 pays 125.
        TotalIncome.Value = baseIncome + baseIncome * _skillService.GetTotalSkillsBonus();
    }

    private static string IdOf(int rung) => rung.ToString(CultureInfo.InvariantCulture);
}
