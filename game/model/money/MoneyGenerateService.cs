namespace Loftwick.Game.Model;

/// <summary>Pays the income and wears the stats down, once per cycle of frame time.</summary>
public sealed partial class MoneyGenerateService(
    IPlayerService playerService,
    IMoneyService moneyService,
    ResourceService resourceService,
    IJobsService jobsService,
    ILifeCycleService lifeCycleService,
    IBoosterService boosterService) : IMoneyGeneratorService
{
    private readonly IPlayerService _playerService = playerService;
    private readonly IMoneyService _moneyService = moneyService;
    private readonly ResourceService _resourceService = resourceService;
    private readonly IJobsService _jobsService = jobsService;
    private readonly ILifeCycleService _lifeCycleService = lifeCycleService;
    private readonly IBoosterService _boosterService = boosterService;

    [Persistent] private float _progress;
    private int _incomeIntervalSeconds;
    private int _passiveIncomeCapSeconds;

    public ReactiveProperty<double> GeneratorProgress { get; } = new();
    public ReactiveProperty<double> IncomePerInterval { get; } = new();
    public ReactiveProperty<double> IncomePerHour { get; } = new();
    public ReactiveProperty<double> IncomePerMinute { get; } = new();
    public double PassiveIncomeCapMinutes { get; private set; }
    public int IncomeIntervalSeconds => _incomeIntervalSeconds;

    public Task OnSaveLoaded() => Task.CompletedTask;

    public Task OnGameLoaded()
    {
        Setup();
        return Task.CompletedTask;
    }

    /// <summary>Plays a stretch of time at once: first its cycles with the boosters held now, then the clock's whole seconds.</summary>
    public void SkipTime(double seconds)
    {
        // The cycle's length is read when the game has loaded; before, any skip would run cycles without end.
        if (_incomeIntervalSeconds <= 0 || !(seconds >= 0) || double.IsInfinity(seconds))
        {
            Log.Warning($"Cannot skip {seconds} seconds with an income cycle of {_incomeIntervalSeconds} seconds");
            return;
        }

        var cycles = Math.Floor(seconds / _incomeIntervalSeconds);
        for (var cycle = 0; cycle < cycles; cycle++)
            RunCycle();

        UpdateProgress((float)seconds);
        _lifeCycleService.SkipTime(Math.Floor(seconds));
    }

    private void Setup()
    {
        _progress = 0;
        _incomeIntervalSeconds = (int)_resourceService.Get(QyrConst.GeneralSettings.SecondsRealTimeInCycle);
        PassiveIncomeCapMinutes = _resourceService.Get(QyrConst.GeneralSettings.PassiveIncomeCapMinutes)
            * _boosterService.BoostValue(BoosterType.MoneyOfflineMult);
        _passiveIncomeCapSeconds = (int)MathF.Floor((float)(PassiveIncomeCapMinutes * 60));

        _jobsService.TotalIncome.Subscribe(_ => IncomePerInterval.Value = CalculcateIncome());
        _boosterService.OnBoosterAdded.Subscribe(_ => CalculcateIncome());
        _playerService.Version.Subscribe(_ => CalculcateIncome());

        // Frames between a return and the server's answer are paid with the absence.
        _lifeCycleService.UpdateStream.Where(_ => !_lifeCycleService.IsOffline).Subscribe(Advance);
    }

    private void Advance(float frameSeconds)
    {
        _progress += frameSeconds;
        GeneratorProgress.Value = _progress / _incomeIntervalSeconds;
        if (_progress < _incomeIntervalSeconds)
            return;

        CustomDebug.Log(DebugLogType.MoneyGenerator, "adding money");
        RunCycle();
        _progress = 0;
    }

    private void RunCycle()
    {
        _playerService.UpdateStatChangePerCycle();
        AddIncome(CalculcateIncome());
    }

    /// <summary>The income of one cycle. Also brings the rates per minute and per hour up to date.</summary>
    private double CalculcateIncome()
    {
        var factor = _playerService.HappinessStat.GetEfficiency() * _boosterService.BoostValue(BoosterType.MoneyIncomeMult);
        var income = _jobsService.TotalIncome.Value * factor;
        IncomePerMinute.Value = income / _incomeIntervalSeconds * 60;
        IncomePerHour.Value = IncomePerMinute.Value * 60;
        return income;
    }

    private void AddIncome(double amount)
    {
        IncomePerInterval.Value = amount;
        if (amount > 0)
            _moneyService.Money.Add(amount);
    }

    private void UpdateProgress(float seconds) =>
        _progress = _progress + seconds < _incomeIntervalSeconds ? _progress + seconds : seconds % _incomeIntervalSeconds;
}
