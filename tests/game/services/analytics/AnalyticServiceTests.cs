/*
 * Checks what AnalyticService hands to its sinks by giving it recording ones and reading back the
 * names and parameters they kept. TokenSink and SocialSink add only an interface to RecordingSink,
 * and that interface decides under which names they get an event. One test binds _sink into a
 * whole small game instead, to see the values that a return reports.
 */
using Loftwick.Engine.Hosting;
using Loftwick.Engine.Services;
using Loftwick.Game.Services;
using Loftwick.Tests.Model;

namespace Loftwick.Tests.Services;

/// <summary>Which events the game sends, and under what names.</summary>
public sealed class AnalyticServiceTests
{
    private readonly RecordingSink _sink = new();

    [Fact]
    public void Each_sink_gets_an_event_under_the_names_that_it_knows_with_the_common_parameters_last()
    {
        using var host = new HeadlessHost();
        var (byToken, social) = (new TokenSink(), new SocialSink());
        var analytics = new AnalyticService([byToken, social, _sink]);

        analytics.LogCharLevelGained(4);
        analytics.LogGoalAccepted("sock");

        Assert.True(byToken.IsInitialized && _sink.IsInitialized);
        Assert.Equal(["2m3fyi", "kv7i1a"], byToken.Names);
        // The social sink gets the level event twice, under the standard name and under the game's
        // own.
        Assert.Equal(["fb_mobile_level_achieved", "CharLevelGained", "GoalAccepted"], social.Names);
        Assert.Equal(["CharLevelGained", "GoalAccepted"], _sink.Names);
        // The space at the end of "sessionNumber " belongs to the key.
        Assert.Equal(["Level", "sessionNumber ", "balanceVer", "deviceOS"], _sink.Events[0].Parameters.Keys);
    }

    [Fact]
    public void Firsts_and_milestones_are_sent_once()
    {
        using var host = new HeadlessHost();
        var analytics = new AnalyticService([_sink]);

        // Sixty rounds pass the highest milestone, 50, and leave ten more in which a repeat would
        // show.
        for (var i = 0; i < 60; i++)
        {
            analytics.LogAdViewed("");
            analytics.LogInAppPurchase(new AnalyticIapProduct("pack", $"{i}", "USD", 1));
            analytics.LogPlayerPassport(new AttributionData(null, "Organic", null, null, null));
        }

        string[] milestones = [.. new[] { 5, 10, 15, 25, 30, 50 }.Select(views => $"rewardedAd_viewed_{views}")];
        Assert.Equal(
            ["FirstAdViewed", "first_product_purchased", "player_passport", .. milestones],
            _sink.Names.Where(name => name != "AdViewed"));
        // An empty content type is replaced by a fixed text rather than sent empty.
        Assert.Equal("HasNotInfo", _sink.Events[1].Parameters["ContentType"]);
        Assert.Equal(60, _sink.Purchases.Count);
    }

    [Fact]
    public void A_return_reports_the_players_standing_and_the_counts_outlive_a_reset_and_a_restart()
    {
        using var game = SmallGame.StartWorking(
            SmallTables.Options with { BeforeStart = rig => rig.Container.BindInstance<IAnalyticImplementation>(_sink) });
        // Reported as 49 below: the fraction is cut off, as rounding would give 50.
        game.Player.HealthStat.Value = 49.9;
        game.AddBooster("salad");

        game.Rig.StayAway(TimeSpan.FromSeconds(1));

        var standing = _sink.Events.Single(sent => sent.Name == "PreWelcomeScreen").Parameters;
        string[] keys =
            ["HealthBalance", "JobId", "RespectBoosterAttire", "RespectBoosterRide", "Welcome screen appears", "PremiumBoosterAvailable_salad"];
        Assert.Equal([49, "1", "barrel", "none", 0, 1], keys.Select(key => standing[key]));

        game.Reset();
        game.Restart();
        // The job was accepted once before the reset, and the count is neither lost nor raised by
        // what follows.
        Assert.Equal(1, game.Rig.Get<AnalyticService>().GetEventCount("JobAccepted"));
    }

    /// <summary>
    /// A lower bound belongs to its own bucket: 60 seconds is already "1-5 min". A negative
    /// duration falls into the first one.
    /// </summary>
    [Theory]
    [InlineData(-5, "0-60 sec")]
    [InlineData(60, "1-5 min")]
    [InlineData(518_400, "7-11 d")]
    [InlineData(950_400, "> 1 w")]
    public void A_duration_falls_into_the_bucket_that_it_opens(long seconds, string mark) =>
        Assert.Equal(mark, AnalyticUtils.ToTextMark(seconds));

    private sealed class TokenSink : RecordingSink, ITrackableAnalyticImplementation;

    private sealed class SocialSink : RecordingSink, IStandardEventAnalyticImplementation;
}
