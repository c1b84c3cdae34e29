/*
 * Launches a game on the small tables and gives model tests short ways to reach its services,
 * prepare a situation and start again. Construction and both kinds of restart end in
 * FinishLoading, so a new launch also gets its blank windows. The service properties ask the rig
 * on each read, so a service kept in a local variable is not refreshed by a restart. Whoever
 * creates the game has to dispose of it, which disposes of the rig.
 */
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Tools;

namespace Loftwick.Tests.Model;

/// <summary>The real services on <see cref="SmallTables"/>, with every window blank.</summary>
public sealed class SmallGame : IDisposable
{
    private SmallGame(RigOptions options)
    {
        Rig = GameRig.Launch(options);
        FinishLoading();
    }

    public GameRig Rig { get; }
    public PlayerService Player => Rig.Get<PlayerService>();
    public ICurrency Money => Rig.Get<IMoneyService>().Money;
    public ICurrency Premium => Rig.Get<IMoneyService>().PremiumMoney;
    public MoneyGenerateService Income => Rig.Get<MoneyGenerateService>();
    public IJobsService Jobs => Rig.Get<IJobsService>();
    public ISkillService Skills => Rig.Get<ISkillService>();
    public IShopService Shop => Rig.Get<IShopService>();
    public IBoosterService Boosters => Rig.Get<IBoosterService>();
    public IRewardService Rewards => Rig.Get<IRewardService>();
    public IQuestService Board => Rig.Get<IQuestService>();
    public ITutorialQuestService Chain => Rig.Get<ITutorialQuestService>();
    public ILifeCycleService Clock => Rig.Get<ILifeCycleService>();
    public ResourceService Tables => Rig.Get<ResourceService>();

    /// <summary>A first launch: no character, no job, money 10.</summary>
    public static SmallGame Start(RigOptions? options = null) => new(options ?? SmallTables.Options);

    /// <summary>A character in the first job, with both stats at 100 and declining.</summary>
    public static SmallGame StartWorking(RigOptions? options = null)
    {
        var game = Start(options);
        game.Player.Activate();
        game.Player.EnableStatDecline();
        // In the small tables job "1" asks for neither knowledge nor respect, so a new character
        // can take it.
        game.Jobs.OpenJob("1");
        return game;
    }

    public void Restart(TimeSpan absence = default)
    {
        // Closing first is what sets this apart from Relaunch, which starts again without an
        // orderly end.
        Rig.Close();
        Rig.Relaunch(absence);
        FinishLoading();
    }

    /// <summary>Starts again as after a crash, unless the game was closed first.</summary>
    public void Relaunch() => Relaunch(TimeSpan.Zero);

    /// <inheritdoc cref="Relaunch()"/>
    public void Relaunch(TimeSpan absence)
    {
        Rig.Relaunch(absence);
        FinishLoading();
    }

    public void RestartWithTable(string file, string json)
    {
        // WithTable hands back the changed options, so they are stored on the rig before the
        // restart that reads them.
        Rig.Options = Rig.Options.WithTable(file, json);
        Restart();
    }

    public void RestartWithSaveEdited(string key, string from, string to)
    {
        Rig.Close();
        var save = Rig.ReadSave();
        // Fails the test when the text to replace is missing, since Replace would then change
        // nothing and the test would go on with an unedited save.
        Assert.Contains(from, save[key]);
        save[key] = save[key].Replace(from, to);
        Rig.WriteSave(save);
        // The game is closed already, so this starts it again without closing it a second time.
        Relaunch();
    }

    public void Reset() => Rig.Await(Rig.Get<IResetService>().Reset(ResetType.RefreshBalance));

    public void Raise(GameEventType gameEvent) => Rig.Get<IGameEventsService>().Invoke(gameEvent, removeAfterInvoke: true);

    public RespectBoosterProtorype Item(string id) => Tables.RespectBoostersPrototype.Get(id);

    public void Buy(string itemId)
    {
        // Sets the balance to exactly the price, so whatever money the test had before is gone
        // after the purchase.
        Money.Set(Shop.GetCost(Item(itemId)));
        Assert.Equal(TransactionOperationResult.Success, Shop.TryPurchase(Item(itemId)));
    }

    public PlayerStatsBoosterState AddBooster(string id)
    {
        var row = Tables.BoosterPrototype.Get(id);
        // The end time is the present game time plus the row's working interval, both in ticks.
        var booster = new PlayerStatsBoosterState(row, Clock.GameDateTimeLong + row.WorkingInterval.Ticks);
        Boosters.AddBooster(booster, row.Type);
        return booster;
    }

    /// <summary>Lets the window that was asked for open, and closes it again.</summary>
    public void Dismiss(ViewType window)
    {
        Rig.Settle();
        Assert.True(Rig.IsOpen(window));
        Rig.Views.Remove(window);
    }

    public void Dispose() => Rig.Dispose();

    private void FinishLoading()
    {
        // The blanks go in before loading finishes, so a window opened during loading is already a
        // blank one.
        foreach (var type in GameRig.WindowTypes)
            BlankWindow.Replace(type);

        Rig.FinishLoading();
    }
}
