using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.StandIns;
using Loftwick.Tests.Model;
using Loftwick.Tools;
using R3;

namespace Loftwick.Tests.Framework;

/// <summary>Game time against the server's, through pauses and loading.</summary>
public sealed class ClockTests
{
    /// <summary>
    /// Both times are Unix seconds. The test that uses this replaces the two numbers by their text,
    /// so they must stay as its Replace calls spell them.
    /// </summary>
    private const string Payload = """{"data":{"server_time":1700000000,"last_logged":1699990000,"result":{"code":200}}}""";

    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    /// <summary>
    /// Each step waits half a second of real time from the frame it ran in: it ends up to a frame late, never runs twice in one
    /// frame, and moves the game time by exactly half a second whatever real time passed.
    /// </summary>
    [Theory]
    [InlineData(0.25, 300)]
    [InlineData(0.37, 203)]
    [InlineData(5, 30)]
    public void The_clock_steps_once_a_wait_and_a_frame_at_most_and_can_skip(double step, double gameSeconds)
    {
        using var game = GameRig.Start();
        var clock = game.Get<ILifeCycleService>();
        var (start, seconds, halfMinutes) = (clock.GameDateTime, 0, 0);
        clock.SecondTick.Subscribe(_ => seconds++);
        clock.HalfMinuteTick.Subscribe(_ => halfMinutes++);

        // At 0.25 a wait takes two frames, so 300 seconds give 300. At 0.37 it also takes two,
        // 0.74 seconds for each half second of game time: 405 steps, or 202.5. At 5 each of the 60
        // frames makes one step, which gives 30.
        game.Run(300, step);
        var played = (clock.GameDateTime - start).TotalSeconds;
        Assert.InRange(played, gameSeconds - 0.5, gameSeconds);
        Assert.InRange(seconds, played - 0.5, played + 0.5);
        // The start may fall anywhere within a half minute, so 202.5 seconds, 6.75 half minutes,
        // may hold six ticks or seven.
        Assert.InRange(halfMinutes, Math.Floor(played / 30), Math.Ceiling(played / 30));

        (seconds, start) = (0, clock.GameDateTime);
        // The started third second counts as a whole one, for the ticks and for the clock alike,
        // and all of it happens within the call.
        clock.SkipTime(2.5);
        Assert.Equal((3, 3d), (seconds, (clock.GameDateTime - start).TotalSeconds));
    }

    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void Half_a_minute_away_calls_for_a_welcome(int seconds, bool required)
    {
        using var game = GameRig.Start();
        var clock = game.Get<ILifeCycleService>();

        game.StayAway(TimeSpan.FromSeconds(seconds));

        Assert.Equal(seconds, clock.OfflineSpan.TotalSeconds);
        Assert.Equal(required, clock.IsWelcomeBackRequired());
    }

    [Theory]
    [InlineData(0.05)]
    [InlineData(0.15)]
    [InlineData(4)]
    [InlineData(7.9)]
    public void Closing_during_loading_leaves_the_save_and_the_absence_as_they_were(double loadingSeconds)
    {
        using var game = GameRig.Start();
        game.Close();
        var saved = File.ReadAllText(game.SavePath);

        game.Relaunch(Hour);
        game.Run(loadingSeconds);
        // Losing focus makes a loaded game save, and so does closing, which Restart does next.
        // During loading neither may write, or the logout time of the first close would be lost.
        game.Host.LoseKeyboardFocus();
        game.Restart();

        Assert.Equal(saved, File.ReadAllText(game.SavePath));
        // Still counted from the first close: the hour, plus the seconds of the loading that was
        // cut short.
        Assert.InRange(game.Get<ILifeCycleService>().OfflineSpan.TotalSeconds, 3600, 3609);
    }

    [Theory]
    [InlineData(0.05)]
    [InlineData(4)]
    [InlineData(8)]
    public void Time_minimised_during_loading_joins_the_absence_and_is_checked_once(double loadingSeconds)
    {
        using var game = GameRig.Start();
        game.Close();
        game.Relaunch(Hour);

        game.Run(loadingSeconds);
        game.StayAway(Hour);
        game.FinishLoading();

        // Two hours, one closed and one minimised. The seconds of loading in sight are not added:
        // with the eight of the last case the span would be 7208.
        Assert.InRange(game.Get<ILifeCycleService>().OfflineSpan.TotalSeconds, 7199, 7201);
        // Launch and return each call for a welcome-back check, but together they may make only
        // one.
        Assert.Single(game.Host.Logs, entry => entry.Message.StartsWith("WelcomeBack: Player activated"));
    }

    [Fact]
    public void A_clock_set_ahead_while_minimised_during_loading_adds_only_the_time_that_passed()
    {
        using var game = GameRig.Start();
        game.Close();
        game.Relaunch(Hour);

        game.Run(4);
        game.Host.MoveWallClock(5 * Hour);
        game.StayAway(TimeSpan.FromSeconds(10));
        game.FinishLoading();

        // The hour closed and the ten seconds minimised make 3610; counting the jump of the clock
        // would make it 21610.
        Assert.InRange(game.Get<ILifeCycleService>().OfflineSpan.TotalSeconds, 3609, 3612);
    }

    [Fact]
    public void Leaving_again_before_the_server_answers_keeps_the_first_logout()
    {
        using var game = GameRig.Start();
        var clock = game.Get<ILifeCycleService>();
        // With the answer three seconds away, the one second played after the first return ends
        // before it arrives, so the second absence begins with the first still unsettled.
        Network.SetLatency(game.StandIns.TimeServer.Port, TimeSpan.FromSeconds(3));
        game.Host.Minimise();
        var logout = clock.GetLogoutTime();
        game.Host.PassTime(Hour);
        game.Host.Restore();
        game.Run(1);

        game.Host.Minimise();
        game.Host.PassTime(Hour);
        game.Host.Restore();
        game.RunUntil(() => game.Get<IGameStateService>().Current is GameplayGameState);

        // Both hours are paid, and the six seconds spent in sight waiting for the two answers, which nothing paid live.
        Assert.Equal(logout, clock.GetLogoutTime());
        Assert.InRange(clock.OfflineSpan.TotalSeconds, 7206, 7207);
    }

    /// <summary>Offers, boosters and goals read the game clock, so a day lived twice would give them a second day.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_set_back_a_day_and_right_again_renews_no_offer_and_lengthens_no_booster(bool acrossRestarts)
    {
        using var game = SmallGame.Start();
        var offers = game.Rig.Get<IOfferService>();
        // Two grants use up the day's offers of this type, so a third would be possible only if
        // the game took the day for a new one.
        offers.GrantOffer(OfferType.moneyMult);
        offers.GrantOffer(OfferType.moneyMult);
        var played = game.Clock.GameDateTime;

        // Back first, then right. After each shift the game time may have moved on by under a
        // minute but not fallen behind, or the same day would be played again.
        foreach (var shift in new[] { -TimeSpan.FromDays(1), TimeSpan.FromDays(1) })
        {
            if (acrossRestarts)
            {
                game.Restart(shift);
            }
            else
            {
                game.Rig.Host.MoveWallClock(shift);
                // Leaving for a second makes the running game read the shifted clock on its
                // return, as a restart does in the other case.
                game.Rig.StayAway(TimeSpan.FromSeconds(1));
            }

            Assert.InRange(game.Clock.GameDateTime - played, TimeSpan.Zero, TimeSpan.FromMinutes(1));
        }

        game.Rig.AllowErrors("No more offers for type moneyMult today");
        var booster = Assert.IsType<PrototypedTimerBoosterState>(game.Boosters.Get("178945", BoosterType.MoneyIncomeMult));
        Assert.False(game.Rig.Get<IOfferService>().IsOfferAvailable(OfferType.moneyMult));
        Assert.InRange(booster.TimeLeft(game.Clock.GameDateTimeLong).TotalMinutes, 59, 60);
    }

    [Fact]
    public void A_server_that_once_told_the_last_usable_time_leaves_a_save_that_loads_and_a_later_saved_time_is_damage()
    {
        const string logOut = "LifeCycleService/_logOutTime";
        // Fifty seconds short of the limit, so the two minutes played below would pass it and the
        // clock has to stop there.
        var lastMinute = (long)(UsableTime.Latest.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds - 50;
        var isAnswered = false;
        using var game = GameRig.Start(Profiles.PastTutorial with
        {
            BeforeStart = rig =>
            {
                var payload = Payload.Replace("1700000000", $"{lastMinute}").Replace("1699990000", $"{lastMinute}");
                // BeforeStart runs at each launch, but only the first gets this answer; later ones
                // hear the server's ordinary time. The payload is signed after the numbers are
                // replaced, since the signature is made from its text.
                if (!isAnswered)
                    rig.StandIns.TimeServer.ScriptedReplies.Enqueue(new(200, TimeServer.Sign(payload, rig.StandIns.TimeServer.SigningKey)));

                isAnswered = true;
            },
        });
        var clock = game.Get<ILifeCycleService>();
        Assert.True(clock.GameDateTime > UsableTime.Latest.AddMinutes(-1));

        game.Run(120);
        Assert.Equal(UsableTime.Latest, clock.GameDateTime);

        // The profile is not quite as the game writes it, so its first save may be kept as damaged: that copy is not counted.
        game.Close();
        var copies = game.SaveBackups().Length;
        game.Relaunch();
        game.FinishLoading();
        // A time exactly at the limit is still valid: it loads unchanged and leads to no further
        // copy of the save.
        Assert.Equal((UsableTime.Latest, copies), (game.Get<ILifeCycleService>().GameDateTime, game.SaveBackups().Length));

        game.Close();
        var saved = game.ReadSave();
        // The save maps each key to raw JSON, hence the inner quotes. It is edited between Close
        // and Relaunch, since closing writes the file and would overwrite the change.
        saved[logOut] = "\"9000-01-01T00:00:01+00:00\"";
        game.WriteSave(saved);
        game.Relaunch();
        game.FinishLoading();
        game.ExpectError(logOut);
        game.ExpectError("_logOutTime cannot be");
        game.Close();

        game.ExpectError($"The damaged save {game.SavePath} is kept as");
        Assert.Equal(copies + 1, game.SaveBackups().Length);
    }

    /// <summary>
    /// Only the moment spent waiting in sight for the refusal is paid. The game time, which follows the device clock until the
    /// server has answered once, has moved on by the hour all the same, and the welcome-back counts game time.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_the_servers_word_no_time_has_passed(bool atStart)
    {
        var launches = 0;
        using var game = GameRig.Start(Profiles.PastTutorial with
        {
            BeforeStart = rig =>
            {
                // The first launch must get its answer, as it earns the save that the second one
                // reads. The refusal is therefore queued for the second launch, which happens only
                // when atStart is true.
                if (++launches == 2)
                    rig.StandIns.TimeServer.ScriptedReplies.Enqueue(new LoopbackReply(401));
            },
        });
        game.AllowErrors("AuthFail", "Trying to get remote time resulted in fail: UNKNOWN_ERROR");
        var money = game.Get<IMoneyService>().Money;
        var before = money.Current.Value;
        if (atStart)
        {
            game.Restart(Hour);
        }
        else
        {
            game.StandIns.TimeServer.ScriptedReplies.Enqueue(new LoopbackReply(401));
            game.StayAway(Hour);
        }

        var span = game.Get<ILifeCycleService>().OfflineSpan;
        // A refused start shows as a negative span, a refused return as the moment spent waiting.
        Assert.True(atStart ? span < TimeSpan.Zero : span < TimeSpan.FromSeconds(1));
        // At most one minute's income, where paying for the hour would give sixty times that.
        Assert.InRange(money.Current.Value - before, 0, game.Get<IMoneyGeneratorService>().IncomePerMinute.Value);
        // On a return the server has already answered once in this run, so the game time no longer
        // follows the device clock and the hour does not count towards a welcome.
        Assert.Equal(atStart, game.Get<ILifeCycleService>().IsWelcomeBackRequired());
        Assert.Equal(atStart, game.IsOpen(ViewType.WelcomeBack));
    }
}
