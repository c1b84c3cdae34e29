/*
 * Makes the decisions of a simulated player, one action per call of Act. Act tries its steps in
 * order of urgency and stops at the first that reports an action, so the caller repeats it until
 * it returns false and then lets game time pass. A step must therefore return true only after a
 * real change, or that loop would not end. The current chain goal is kept between calls, because
 * TendStats also looks at it.
 */
using Loftwick.Game.Framework;
using Loftwick.Game.Model;

namespace Loftwick.Tools;

/// <summary>
/// Plays through the game's services: keeps every goal running, takes each job at once, looks after both stats and otherwise buys
/// whatever is cheapest. Watches no video and pays no real money.
/// </summary>
public sealed class SensiblePlayer(GameRig game, bool buysBoosters)
{
    /// <summary>Just above the best efficiency band's lower edge.</summary>
    private const float ComfortableStat = 0.8f;

    /// <summary>A booster is worth at most this share of what is earned while it runs.</summary>
    private const double BoosterShareOfIncome = 0.35;

    private static readonly RespectBoosterType[] ItemKinds =
        [RespectBoosterType.attire, RespectBoosterType.ride, RespectBoosterType.realestate];

    private readonly ResourceService _tables = game.Get<ResourceService>();
    private readonly IPlayerService _player = game.Get<IPlayerService>();
    private readonly IJobsService _jobs = game.Get<IJobsService>();
    private readonly ISkillService _skills = game.Get<ISkillService>();
    private readonly IShopService _shop = game.Get<IShopService>();
    private readonly IPremiumShopService _premiumShop = game.Get<IPremiumShopService>();
    private readonly IBoosterService _boosters = game.Get<IBoosterService>();
    private readonly IQuestService _board = game.Get<IQuestService>();
    private readonly ITutorialQuestService _chain = game.Get<ITutorialQuestService>();
    private readonly IMoneyGeneratorService _income = game.Get<IMoneyGeneratorService>();
    private readonly ILifeCycleService _clock = game.Get<ILifeCycleService>();
    private readonly ICurrency _money = game.Get<IMoneyService>().Money;
    /// <summary>
    /// Asks the game for the tables again because a field initializer cannot read _tables. A job
    /// without skills gives an empty sequence here, not an exception.
    /// </summary>
    private readonly ILookup<string, SkillPrototype> _skillsByJob =
        game.Get<ResourceService>().SkillsPrototype.Data.Values.ToLookup(skill => skill.JobID);

    /// <summary>
    /// Null before the first look, after a claim, and when the chain has no next goal.
    /// </summary>
    private IQuest? _chainGoal;

    /// <summary>
    /// Skills that are not maxed do not hold up the end.
    /// </summary>
    public bool HasFinished =>
        _jobs.GetNextJob() is null && _player.LevelsData.IsMaxLevel(_player.Level.Value) && !NextItems.Any();

    /// <summary>
    /// Evaluated anew at each use, so it follows the last purchase. OfType drops the nulls of kinds
    /// with nothing to offer.
    /// </summary>
    private IEnumerable<RespectBoosterProtorype> NextItems =>
        ItemKinds.Select(_shop.GetNextAvailableForPurchase).OfType<RespectBoosterProtorype>();

    /// <summary>Does the one most pressing thing, and returns whether there was any.</summary>
    public bool Act() => TendBoard() || TendChain() || TakeNextJob() || BuyPremiumBooster() || TendStats() || BuyCheapest();

    private bool TendBoard()
    {
        // Completed goals are claimed before new ones start, one goal a call.
        if (_board.Quests.FirstOrDefault(goal => goal.State.Value == QuestState.Completed) is { } completed)
        {
            _board.Claim(completed);
            return true;
        }

        var offered = _board.Quests.FirstOrDefault(goal => goal.State.Value == QuestState.Closed && goal.Trigger.CheckCondition());
        offered?.Start();
        return offered is not null;
    }

    private bool TendChain()
    {
        _chainGoal ??= _chain.GetNextQuest();
        if (_chainGoal is not { } goal)
            return false;

        // A start alone is not reported as an action, so Act goes on to the next steps. A goal
        // that is complete as soon as it starts is claimed in this same call.
        if (goal.State.Value == QuestState.Closed && goal.Trigger.CheckCondition())
            goal.Start();

        if (goal.State.Value != QuestState.Completed)
            return false;

        _chain.Claim(goal);
        _chainGoal = null;
        return true;
    }

    private bool TakeNextJob()
    {
        if (_jobs.GetNextJob() is not { } job || !_jobs.IsJobOpenPossible(job.ID))
            return false;

        _jobs.OpenJob(job.ID);
        return true;
    }

    private bool BuyPremiumBooster()
    {
        // Takes the first one possible in table order, not the cheapest.
        if (!buysBoosters || _tables.PremiumBoosterPrototype.Data.Values.FirstOrDefault(_premiumShop.IsBuyPossible) is not { } booster)
            return false;

        _premiumShop.Buy(booster);
        return true;
    }

    private bool TendStats() =>
        buysBoosters
        && (TendStat(_player.HappinessStat, BoosterType.Happiness, _chainGoal is BuyHappinessBoosterQuest or HappinessQuestRandom)
            || TendStat(_player.HealthStat, BoosterType.Health, _chainGoal is BuyHealthBoosterQuest or HealthQuestRandom));

    private bool TendStat(PlayerStat stat, BoosterType type, bool goalAsksForIt)
    {
        var running = _boosters.GetBoostersByType(type).Count;
        // A chain goal that asks for boosters allows two at a time, whatever the stat. Otherwise
        // one is bought only when none runs and the stat is low: 0.75 qualifies, 0.8 does not.
        var wanted = goalAsksForIt ? running < 2 : stat.Fraction < ComfortableStat && running == 0;
        if (!wanted)
            return false;

        // With an income of 100 a minute, a booster that works 10 minutes may cost up to 100 * 10
        // * 0.35 = 350. With no income only a free one passes. MaxBy gives null when no row is
        // left.
        var booster = _tables.BoosterPrototype.Data.Values
            .Where(row => row.Type == type && _jobs.IsJobOpen(row.JobRequired) && _boosters.Get(row.ID, type) is null)
            .Where(row => row.Cost <= _income.IncomePerMinute.Value * row.WorkingInterval.TotalMinutes * BoosterShareOfIncome)
            .Where(row => _money.IsEnough(row.Cost))
            .MaxBy(row => row.Time);
        if (booster is null)
            return false;

        // The filter above has checked that the money is enough. The booster ends at the game's
        // own time plus its working interval.
        _money.Spent(booster.Cost);
        _boosters.AddBooster(new PlayerStatsBoosterState(booster, (_clock.GameDateTime + booster.WorkingInterval).Ticks), type);
        return true;
    }

    private bool BuyCheapest()
    {
        var item = NextItems.MinBy(_shop.GetCost);
        // Covers the skills of past jobs and the current one, so a current job must exist by now.
        var skill = _jobs.GetPreviousJobs().Append(_jobs.CurrentJob.Value!)
            .SelectMany(job => _skillsByJob[job.ID])
            .Where(row => !_skills.IsSkillMaxed(row.ID))
            .MinBy(row => _skills.GetSkillPrice(row.ID));

        // An item wins a tie with a skill. If the cheapest thing cannot be bought, nothing dearer
        // is tried and the player saves up for it.
        if (item is not null && (skill is null || _shop.GetCost(item) <= _skills.GetSkillPrice(skill.ID)))
            return _shop.TryPurchase(item) == TransactionOperationResult.Success;

        if (skill is null || !_skills.IsSkillUpgradePossible(skill.ID))
            return false;

        _skills.UpgradeSkill(skill.ID);
        return true;
    }
}
