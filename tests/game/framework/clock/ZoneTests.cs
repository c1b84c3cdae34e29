using System.Collections.Immutable;
using System.Globalization;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Tests.Model;
using Loftwick.Tools;

namespace Loftwick.Tests.Framework;

/// <summary>Every span is the difference of two instants, whatever zone the game runs in and whatever zone wrote its save.</summary>
public sealed class ZoneTests
{
    private const string Berlin = "Europe/Berlin";
    private const string Kiritimati = "Pacific/Kiritimati";
    private const string LosAngeles = "America/Los_Angeles";
    private const string Offer = "iap.offer.7";

    private static readonly TimeSpan Away = TimeSpan.FromSeconds(135);

    // Berlin goes over to summer time at 01:00 UTC on 29 March 2026, and back at 01:00 UTC on 25 October.
    [Theory]
    [InlineData(Berlin, Berlin, "2026-03-29T00:58:30Z")]
    [InlineData(Berlin, Berlin, "2026-10-25T00:58:30Z")]
    [InlineData("UTC", Kiritimati, "2026-06-01T12:00:00Z")]
    [InlineData(Kiritimati, LosAngeles, "2026-06-01T12:00:00Z")]
    public void An_absence_across_a_change_of_summer_time_or_of_zone_lasts_and_pays_as_under_UTC(
        string leftIn, string backIn, string leftAt)
    {
        var left = DateTime.Parse(leftAt, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);

        var moved = Absence(leftIn, backIn, left);

        Assert.Equal(Absence("UTC", "UTC", left), moved);
        Assert.InRange(moved.Away, Away, Away + TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void A_save_written_in_Berlin_in_local_times_and_local_ticks_means_the_same_instants_in_any_zone()
    {
        // As the game writes them in Berlin a minute before the change to summer time, at 00:59:30 UTC: each time with the local
        // offset, and the ends of a booster bought for an hour in local ticks, which make 02:59:30, a time that Berlin skips.
        const string local = "\"2026-03-29T01:59:30+01:00\"";
        var end = $"{new DateTime(2026, 3, 29, 2, 59, 30).Ticks}";
        var options = Profiles.PastTutorial
            .WithSaved("LifeCycleService/_logInTime", local)
            .WithSaved("LifeCycleService/_logOutTime", local)
            .WithSaved("LifeCycleService/_gameDateTime", local)
            .WithSaved("BoosterService", """
                {"$type":"Loftwick.Game.Model.BoosterServiceSave","MoneyIncomeMult":{"$type":"Loftwick.Game.Model.BoostCollectionSave",
                "boosts":{
                "$type":"System.Collections.Generic.Dictionary`2[System.String,Loftwick.Game.Model.BoosterStateBase+BoosterStateBaseSave]",
                "boost":{"$type":"Loftwick.Game.Model.TimerBoosterState+TimerBoosterStateSave","EndTime":END,"Id":"boost","Value":2.0,
                "Type":"Booster.TimerBoosterState"}}}}
                """.Replace("END", end))
            .WithSaved("MoneyGenerateService", """
                {"$type":"Loftwick.Game.Model.MoneyGeneratorBoosterSave","MoneyIncomeBooster":[{"$type":"Loftwick.Game.Model.BoosterData",
                "ExpirationTime":END,"Value":2.0}]}
                """.Replace("END", end));
        var logout = new DateTime(2026, 3, 29, 0, 59, 30, DateTimeKind.Utc);
        options = options with { StartUtc = logout + Away };

        var seen = new[] { "UTC", Berlin, Kiritimati, LosAngeles }.Select(zone => Load(options, zone)).ToList();
        var unboosted = Load(Unboosted(options), "UTC");

        Assert.Equal(new Loaded(logout, Away, (logout + TimeSpan.FromHours(1)).Ticks, 2 * unboosted.Earned), seen[0]);
        Assert.All(seen, loaded => Assert.Equal(seen[0], loaded));
    }

    // The ends of autumn's repeated hour tell its two halves apart, and the first and last dates of the calendar carry no offset.
    [Theory]
    [InlineData(Berlin, "2026-10-25T00:30:00Z", "2026-10-25T02:30:00+02:00")]
    [InlineData(Berlin, "2026-10-25T01:30:00Z", "2026-10-25T02:30:00+01:00")]
    [InlineData(Berlin, "2026-03-29T01:00:00.25Z", "2026-03-29T03:00:00.25+02:00")]
    [InlineData(Kiritimati, "2023-11-14T22:13:20Z", "2023-11-15T12:13:20+14:00")]
    [InlineData(LosAngeles, "2023-11-14T22:13:20Z", "2023-11-14T14:13:20-08:00")]
    [InlineData(Kiritimati, "0001-01-01T00:00:00Z", "0001-01-01T00:00:00")]
    [InlineData(LosAngeles, "9999-12-31T23:59:59.9999999Z", "9999-12-31T23:59:59.9999999")]
    public void A_saved_time_is_the_local_time_with_its_offset_and_reads_back_as_the_same_instant(string zone, string instant, string text)
    {
        using var _ = LocalZone.Use(zone);
        var time = DateTime.Parse(instant, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);

        Assert.Equal($"\"{text}\"", SaveJson.Write(time, tagged: false));
        foreach (var reader in new[] { zone, "UTC", Kiritimati, LosAngeles })
        {
            using var elsewhere = LocalZone.Use(reader);
            var read = Assert.IsType<DateTime>(SaveJson.Read($"\"{text}\"", typeof(DateTime), tagged: false));
            Assert.Equal((time, DateTimeKind.Utc), (read, read.Kind));
        }
    }

    /// <summary>
    /// Leaves at an instant in one zone and comes back in another: what the clock, boosters, a timed goal of the board and one of
    /// the chain, a store offer on sale for a while, and the pay say about the time away.
    /// </summary>
    private static Outcome Absence(string leftIn, string backIn, DateTime left)
    {
        using var zone = LocalZone.Use(leftIn);
        using var game = SmallGame.StartWorking(SmallTables.Options with { StartUtc = left - TimeSpan.FromMinutes(1) });
        game.Rewards.Grant(nameof(MoneyBoosterReward), new MultData(2, 60, "boost"));
        var row = game.Tables.BoosterPrototype.Get("salad");
        var booster = new PlayerStatsBoosterState(row, game.Clock.GameDateTimeLong + TimeSpan.FromHours(2).Ticks);
        game.Boosters.AddBooster(booster, row.Type);
        game.Board.Quests[0].Start();
        var chain = game.Chain.GetNextQuest()!;
        chain.Start();
        game.Chain.Claim(chain);
        game.Chain.GetNextQuest()!.Start();
        game.Rig.StartTimedOffer(Offer);
        game.Rig.Run((left - game.Rig.Host.UtcNow).TotalSeconds);
        var money = game.Money.Current.Value;

        game.Rig.Close();
        zone.Change(backIn);
        game.Relaunch(Away);

        var (clock, boosters) = (game.Clock, game.Boosters);
        var now = clock.GameDateTimeLong;
        var boost = Assert.IsType<PrototypedTimerBoosterState>(boosters.Get("boost", BoosterType.MoneyIncomeMult));
        var health = Assert.IsType<PlayerStatsBoosterState>(boosters.Get(booster.Id, BoosterType.Health));
        var offers = ((ActiveInShopServiceSave)game.Rig.Get<ActiveInShopService>().GetSave()).ProductSaves;
        return new Outcome(
            clock.OfflineSpan,
            clock.IsWelcomeBackRequired(),
            game.Money.Current.Value - money,
            boost.TimeLeft(now),
            health.TimeLeft(now),
            ((TimerQuest)game.Board.Quests[0]).GetEndSpan(),
            Assert.IsType<TutorialTimerQuest>(game.Chain.GetNextQuest()).GetEndSpan(),
            offers.Single(offer => offer.Id == Offer).StartTime);
    }

    private static Loaded Load(RigOptions options, string zone)
    {
        using var _ = LocalZone.Use(zone);
        using var game = GameRig.Start(options);
        var clock = game.Get<ILifeCycleService>();
        var booster = Assert.IsType<TimerBoosterState>(game.Get<IBoosterService>().Get("boost", BoosterType.MoneyIncomeMult));
        var earned = game.Get<IMoneyGeneratorService>().GetOfflineData().MoneyEarned;
        return new Loaded(clock.GetLogoutTime(), clock.OfflineSpan, booster.EndTime, earned);
    }

    private static RigOptions Unboosted(RigOptions options) => options with
    {
        Save = options.Save.ToImmutableDictionary(entry => entry.Key, entry => entry.Value.Replace("\"Value\":2.0", "\"Value\":1.0")),
    };

    private readonly record struct Loaded(DateTime Logout, TimeSpan Away, long BoostEnd, double Earned);

    private readonly record struct Outcome(
        TimeSpan Away,
        bool IsWelcomed,
        double Paid,
        TimeSpan BoostLeft,
        TimeSpan HealthLeft,
        TimeSpan GoalLeft,
        TimeSpan WaitLeft,
        DateTime OfferStart);
}
