using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using R3;

namespace Loftwick.Tools;

/// <summary>One whole game on the real services: a first sitting of 20 minutes, then five visits of 10 minutes a day.</summary>
/// <remarks>The tutorial is played by pointer in the real windows, and the rest through the services.</remarks>
public sealed class Playthrough
{
    /// <summary>A game that lasts longer than this has stalled.</summary>
    public const int MostDays = 60;

    private const int VisitsPerDay = 5;
    // No longer than the clock's half second, for the clock steps once a frame at most; and it divides the income cycle, which
    // drops whatever a frame runs past its end.
    private const double FrameStep = 0.5;

    private static readonly TimeSpan FirstSitting = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan Visit = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan BetweenVisits = TimeSpan.FromHours(3.5);
    private static readonly ViewType[] PopUps = [ViewType.LevelUpWindowView, ViewType.PremiumOfferWindowView];

    private readonly GameRig _game;
    private readonly SensiblePlayer _player;
    private readonly DateTime _start;
    private readonly List<Milestone> _timeline = [];
    private readonly List<TimeSpan> _chainClaims = [];
    private readonly RewardPrices _prices;
    private TimeSpan _lastAction;
    private TimeSpan _longestWait;
    private double _weakestGoalPay = double.PositiveInfinity;

    private Playthrough(GameRig game, bool buysBoosters)
    {
        _game = game;
        _player = new SensiblePlayer(game, buysBoosters);
        _start = game.Host.UtcNow;
        _prices = new RewardPrices(game);

        var jobs = game.Get<IJobsService>();
        jobs.JobOpened.Subscribe(id => Note(MilestoneKind.Job, LocalizationUtils.GetLocalizedString(jobs.GetJob(id).Name)));
        game.Get<IShopService>().BoughtEvent.Subscribe(item => Note(MilestoneKind.Item, LocalizationUtils.GetLocalizedString(item.Name)));
        game.Get<IPlayerService>().LevelGained.Subscribe(level => Note(MilestoneKind.Level, $"{level}"));

        var income = game.Get<IMoneyGeneratorService>().IncomePerMinute;
        var chain = game.Get<ITutorialQuestService>();
        chain.QuestClaimed.Subscribe(id =>
        {
            _chainClaims.Add(Elapsed);
            NotePay(_prices.Of(chain.Quests.First(goal => goal.Prototype.ID == id)), income.Value);
        });

        var board = game.Get<IQuestService>();
        board.QuestClaimed.Subscribe(id =>
        {
            var claimed = board.Quests.First(goal => goal.Prototype.ID == id && goal.State.Value == QuestState.Claimed);
            NotePay(_prices.Of(claimed.GetRewards()), income.Value);
        });
    }

    private TimeSpan Elapsed => _game.Host.UtcNow - _start;

    public static PlayReport Run(int seed, bool buysBoosters)
    {
        using var game = GameRig.Launch(new RigOptions { Seed = seed, DrawsCheaply = true });

        // The report carries the errors, so the rig need not throw them.
        game.AllowErrors("");

        game.FinishLoading();
        return new Playthrough(game, buysBoosters).Play();
    }

    private PlayReport Play()
    {
        new PointerPlayer(_game).FinishTutorial(onProgress: NoteAction);
        BlankOutWindows();
        Sit(FirstSitting - Elapsed, FrameStep);
        NoteAction();
        var longestEarlyWait = _longestWait;

        for (var visit = 1; visit < MostDays * VisitsPerDay && !_player.HasFinished; visit++)
        {
            var (day, ofDay) = Math.DivRem(visit, VisitsPerDay);
            _game.StayAway(TimeSpan.FromDays(day) + BetweenVisits * ofDay - Elapsed);
            Sit(Visit, FrameStep);
        }

        var longestChainGoal = _chainClaims.Append(Elapsed).Zip(_chainClaims.Prepend(TimeSpan.Zero), (end, start) => end - start).Max();
        var errors = _game.Errors.Select(error => error.Message).ToList();
        return new PlayReport(_timeline, longestEarlyWait, longestChainGoal, _weakestGoalPay, _player.HasFinished, errors);
    }

    /// <summary>Blank windows make weeks of play take seconds.</summary>
    private void BlankOutWindows()
    {
        _game.Views.ClearCanvases();
        foreach (var type in GameRig.WindowTypes)
        {
            _game.Get<ITypedViewFactory>().UnloadPrefab(type);
            BlankWindow.Replace(type);
        }
    }

    private void Sit(TimeSpan length, double step)
    {
        var end = Elapsed + length;
        while (Elapsed < end)
        {
            _game.Host.Step(step);
            DismissWindows();
            while (_player.Act())
                NoteAction();
        }
    }

    /// <summary>Ends a stretch in which the player found nothing to do.</summary>
    private void NoteAction()
    {
        if (Elapsed - _lastAction > _longestWait)
            _longestWait = Elapsed - _lastAction;

        _lastAction = Elapsed;
    }

    private void DismissWindows()
    {
        foreach (var popUp in PopUps.Where(_game.IsOpen))
            _game.Views.Remove(popUp);
    }

    /// <summary>Income is counted once a cycle, so a reward that is being paid has not changed it yet.</summary>
    private void NotePay(double pay, double incomePerMinute)
    {
        if (incomePerMinute > 0)
            _weakestGoalPay = Math.Min(_weakestGoalPay, pay / incomePerMinute);
    }

    private void Note(MilestoneKind kind, string name) => _timeline.Add(new Milestone(Elapsed, kind, name));
}
