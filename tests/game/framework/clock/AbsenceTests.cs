using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Services;
using Loftwick.StandIns;
using Loftwick.Tests.Model;
using Loftwick.Tests.Services;
using Loftwick.Tools;

namespace Loftwick.Tests.Framework;

/// <summary>Time away is paid exactly once, however the player leaves.</summary>
public sealed class AbsenceTests
{
    private const double CycleSeconds = 5;
    private const double CycleIncome = 15;

    private static readonly TimeSpan Away = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan SetBack = TimeSpan.FromDays(3);

    // "away" alone is the machine asleep, and "start" with no "close" before it follows a crash. With a "slow" server, a
    // "moment" after a return is spent waiting for its answer, which tells the time from before the player left again.
    // "back" sets the clock back and "right" sets it right again, so neither is time that passed.
    // Time away under an ad is no absence and is owed nothing, unless a new run pays it from the save.
    [Theory]
    [InlineData("minimise away restore")]
    [InlineData("away")]
    [InlineData("close away start")]
    [InlineData("minimise away close away start")]
    [InlineData("minimise away restore play close away start")]
    [InlineData("close away start play save away start")]
    [InlineData("minimise away restore play away start")]
    [InlineData("outage minimise away restore play play online")]
    [InlineData("slow minimise away restore moment minimise away restore")]
    [InlineData("halting close away start")]
    [InlineData("halting minimise away restore")]
    [InlineData("unbooted slow minimise away restore moment minimise away restore")]
    [InlineData("outage minimise away restore play close away start")]
    [InlineData("ad minimise away restore", 1)]
    [InlineData("ad away", 1)]
    [InlineData("ad close away start")]
    [InlineData("ad save away start")]
    [InlineData("ad minimise away restore play minimise away restore", 2)]
    [InlineData("back minimise away right restore")]
    [InlineData("back play close start play right play")]
    [InlineData("back play close away right start")]
    [InlineData("back minimise away restore play right")]
    [InlineData("back play right back play close right start back play right back close start play right")]
    public void Every_stretch_of_time_is_paid_once_live_or_as_an_absence(string story, int unpaidAways = 0)
    {
        using var game = StartEarning();
        var (start, money) = (game.Rig.Host.UtcNow, game.Money.Current.Value);

        foreach (var step in story.Split(' '))
            Do(game, step);

        // An ad stays until the player leaves it; the time held under it is paid then.
        if (game.Rig.StandIns.Ads.IsShowing)
        {
            game.Rig.Run(1);
            game.Rig.Click("Collect reward");
        }

        game.Rig.Run(20, step: 0.25);

        // Only whole cycles are paid, and each return may cost the part of one.
        var due = (game.Rig.Host.UtcNow - start - unpaidAways * Away).TotalSeconds / CycleSeconds;
        Assert.InRange((game.Money.Current.Value - money) / CycleIncome, due - 2.9, due + 0.5);
    }

    /// <summary>
    /// While the clock is behind the time already played, only the boot clock tells how long an absence lasted: it is paid on the
    /// return, and setting the clock right pays nothing more. Without a boot clock the absence cannot be told from the clock
    /// catching up, so it is paid once the clock has been set right: then, and only then, exactly once.
    /// </summary>
    [Theory]
    [InlineData("minimise back restore", true)]
    [InlineData("close back start", true)]
    [InlineData("back", true)]
    [InlineData("minimise back restore", false)]
    [InlineData("close back start", false)]
    [InlineData("back", false)]
    public void A_clock_set_back_takes_nothing_away_and_the_absence_meanwhile_is_paid_once(string story, bool hasBootClock)
    {
        using var game = StartEarning(hasBootClock);
        game.Rewards.Grant(nameof(MoneyBoosterReward), new MultData(2, 60, "boost"));
        var (money, played) = (game.Money.Current.Value, game.Rig.Get<ILifeCycleService>().GameDateTime);

        foreach (var step in story.Split(' '))
            Do(game, step);

        var clock = game.Rig.Get<ILifeCycleService>();

        game.Rig.Run(1);
        Assert.InRange(game.Money.Current.Value, money, money + 2 * CycleIncome);
        Assert.Equal((100, 100), (Math.Round(game.Player.HealthStat.Value), Math.Round(game.Player.HappinessStat.Value)));
        Assert.Equal(2, game.Boosters.BoostValue(BoosterType.MoneyIncomeMult));
        Assert.InRange(clock.GameDateTime - played, TimeSpan.Zero, TimeSpan.FromMinutes(1));

        money = game.Money.Current.Value;
        game.Rig.StayAway(TimeSpan.FromSeconds(60));
        var paidAway = game.Money.Current.Value - money;
        Assert.Equal(hasBootClock, clock.OfflineSpan > TimeSpan.Zero);

        Do(game, "right");
        game.Rig.Host.Step();
        game.Rig.RunUntil(() => game.Rig.Get<IGameStateService>().Current is GameplayGameState);
        Assert.Equal(60, Math.Round(clock.OfflineSpan.TotalSeconds));
        Assert.InRange(paidAway, hasBootClock ? 12 * 2 * CycleIncome : 0, hasBootClock ? 12 * 2 * CycleIncome : 2 * CycleIncome);
        Assert.Equal(money + 12 * 2 * CycleIncome, game.Money.Current.Value);
    }

    /// <summary>A clock set ahead within one run is no time away: the game time moves on to it, but only what passed is paid.</summary>
    [Theory]
    [InlineData(0, 600, 600)]
    [InlineData(5, 10, 10)]
    [InlineData(5, 0, 0)]
    public void A_clock_set_ahead_while_minimised_pays_only_the_time_that_passed(int hoursAhead, int secondsAway, int secondsPaid)
    {
        using var game = StartEarning();
        var clock = game.Rig.Get<ILifeCycleService>();
        var (money, played) = (game.Money.Current.Value, clock.GameDateTime);

        game.Rig.Host.MoveWallClock(TimeSpan.FromHours(hoursAhead));
        game.Rig.StayAway(TimeSpan.FromSeconds(secondsAway));

        Assert.InRange(clock.OfflineSpan.TotalSeconds, secondsPaid, secondsPaid + 1);
        AssertPaid(Math.Floor(secondsPaid / CycleSeconds) * CycleIncome, money);
        Assert.InRange((clock.GameDateTime - played).TotalHours, hoursAhead - 0.01, hoursAhead + 0.2);
        // The window counts game time, which the clock set ahead has moved on.
        Assert.Equal(secondsPaid >= 30 || hoursAhead > 0, clock.IsWelcomeBackRequired());

        // The hours skipped are not paid later, when the clock is set right and the player leaves again.
        game.Rig.Host.MoveWallClock(-TimeSpan.FromHours(hoursAhead));
        money = game.Money.Current.Value;
        game.Rig.StayAway(Away);
        AssertPaid(Away.TotalSeconds / CycleSeconds * CycleIncome, money);

        // Play goes on while the rig waits for the return to settle.
        void AssertPaid(double due, double before) => Assert.InRange(game.Money.Current.Value - before, due, due + 2 * CycleIncome);
    }

    /// <summary>
    /// A slow server takes nine seconds over each try, and answers after a few failed ones or fails all ten. The game waits in
    /// sight meanwhile and earns nothing live, so that wait belongs to the absence and is paid; the time spent minimised counts
    /// only on the server's word. The welcome-back shows the absence and the money as they were paid.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(10, false)]
    public void A_return_pays_for_the_wait_for_a_slow_answer_and_welcomes_back_with_what_it_paid(int failedTries, bool isAnswered)
    {
        const double secondsAway = 40;
        using var game = StartEarning(isWelcomed: true);
        var (clock, server) = (game.Clock, game.Rig.StandIns.TimeServer);
        game.Rig.AllowErrors("ErrorMessageResultOperation", "Trying to get remote time resulted in fail: UNKNOWN_ERROR");
        Network.SetLatency(server.Port, TimeSpan.FromSeconds(9));
        for (var failed = 0; failed < failedTries; failed++)
            server.ScriptedReplies.Enqueue(new LoopbackReply(500));

        game.Rig.Host.Minimise();
        var money = game.Money.Current.Value;
        game.Rig.Host.PassTime(TimeSpan.FromSeconds(secondsAway));
        game.Rig.Host.Restore();
        var restored = Time.RealTime;
        game.Rig.RunUntil(() => game.Rig.Get<IGameStateService>().Current is GameplayGameState, 120);

        var (waited, tries) = (Time.RealTime - restored, failedTries + (isAnswered ? 1 : 0));
        var absence = (isAnswered ? secondsAway : 0) + waited;
        var (paid, shown) = (game.Money.Current.Value - money, game.Income.GetOfflineData().MoneyEarned);
        Assert.InRange(waited, 9 * tries + 0.5 * failedTries, 9 * tries + 0.5 * failedTries + 1);
        Assert.InRange(clock.OfflineSpan.TotalSeconds, absence - 1, absence);
        Assert.Equal(Math.Floor(clock.OfflineSpan.TotalSeconds / CycleSeconds) * CycleIncome, shown);
        Assert.InRange(paid, shown, shown + CycleIncome);
        game.Rig.Settle();
        Assert.True(game.Rig.IsOpen(ViewType.WelcomeBack));
    }

    [Fact]
    public void Two_returns_behind_a_pop_up_are_welcomed_once()
    {
        using var game = GameRig.Start(Profiles.PastTutorial);
        var popUp = game.Views.AddDelayToken(new DelayToken(true, "a pop-up"));
        game.StayAway(Away);
        game.StayAway(Away);

        popUp.Dispose();
        game.Settle();
        Assert.True(game.Views.Remove(ViewType.WelcomeBack));
        game.Run(3, step: 0.1);

        Assert.False(game.IsOpen(ViewType.WelcomeBack));
    }

    [Theory]
    [InlineData("inactive", null, false)]
    [InlineData("jobless", null, false)]
    [InlineData("working", 1, true)]
    [InlineData("welcomed", 1, false)]
    public void Only_a_player_at_work_is_welcomed_back_and_that_is_reported_once(string profile, int? reported, bool opens)
    {
        var sink = new RecordingSink();
        var options = profile switch
        {
            "inactive" => new RigOptions(),
            "jobless" => Profiles.Newcomer,
            _ => Profiles.PastTutorial,
        };
        using var game = GameRig.Start(options with { BeforeStart = rig => rig.Container.BindInstance<IAnalyticImplementation>(sink) });
        if (profile == "welcomed")
        {
            BlankWindow.Replace(ViewType.WelcomeBack);
            game.Show(ViewType.WelcomeBack);
        }

        var before = sink.Events.Count;
        game.StayAway(Away);

        var reports = sink.Events.Skip(before).Where(sent => sent.Name == "PreWelcomeScreen").Select(sent => sent.Parameters["Welcome screen appears"]);
        Assert.Equal(reported is { } shown ? [shown] : [], reports);
        Assert.Equal(opens, game.Host.Logs.Exists(entry => entry.Message.EndsWith("Welcome back shown", StringComparison.Ordinal)));
        Assert.Equal(profile == "welcomed", game.Host.Logs.Exists(entry => entry.Message.Contains("Welcome back already exists, aborting")));
        Assert.Equal(opens || profile == "welcomed", game.IsOpen(ViewType.WelcomeBack));
        Assert.Equal(profile is "jobless" or "welcomed", game.IsOpen(ViewType.MainMenuWindowView));
    }

    private static SmallGame StartEarning(bool hasBootClock = true, bool isWelcomed = false)
    {
        var options = isWelcomed ? SmallTables.Options.WithSaved("TutorialService/_tutorialsDone", """["booster_tutorial"]""") : SmallTables.Options;
        var game = SmallGame.StartWorking(options with { BeforeStart = rig => rig.Host.HasBootClock = hasBootClock });
        game.Rewards.Grant(nameof(HealthDeclineRateReward), 1e-6);
        game.Rewards.Grant(nameof(HappinessDeclineRateReward), 1e-6);
        game.Rig.RunUntil(game.Rig.Get<IAdService>().IsRewardedVideoLoaded);
        game.Rig.RunUntil(() => game.Money.Current.Value > 10);
        return game;
    }

    private static void Do(SmallGame game, string step)
    {
        var (rig, host) = (game.Rig, game.Rig.Host);
        Action act = step switch
        {
            "minimise" => host.Minimise,
            "restore" => host.Restore,
            "close" => host.Close,
            "save" => host.LoseKeyboardFocus,
            "start" => game.Relaunch,
            "away" => () => host.PassTime(Away),
            "back" => () => host.MoveWallClock(-SetBack),
            "right" => () => host.MoveWallClock(SetBack),
            "play" => () => rig.Run(30, step: 0.25),
            "moment" => () => rig.Run(1),
            "halting" => () => rig.Run(60, step: 0.37),
            "unbooted" => () => host.HasBootClock = false,
            "slow" => () => Network.SetLatency(rig.StandIns.TimeServer.Port, TimeSpan.FromSeconds(3)),
            "outage" => () => CutConnection(rig),
            "online" => rig.StandIns.TimeServer.Start,
            "ad" => () => PlayAd(rig),
            _ => throw new ArgumentException(step),
        };
        act();
    }

    private static void CutConnection(GameRig rig)
    {
        // It is the real window that keeps asking whether the server is back.
        WindowTemplates.Register(ViewType.NoConnectionWindowView, NoConnectionWindowView.Template);
        rig.StandIns.TimeServer.Stop();
    }

    private static void PlayAd(GameRig rig)
    {
        rig.Get<IAdService>().ShowRewardedVideo(AdContentType.RVOfferMoney, null);
        rig.Run(10.5, step: 0.25);
        Assert.True(rig.StandIns.Ads.IsShowing);
    }
}
