using Loftwick.Engine.Hosting;
using Loftwick.Engine.Services;
using Loftwick.Game.Services;
using Loftwick.StandIns;
using Loftwick.Tools;

namespace Loftwick.Tests.Services;

/// <summary>Delivery to each analytics stand-in, also when it fails.</summary>
public sealed class AnalyticSinkTests
{
    private static readonly Dictionary<string, object> NoParameters = [];

    [Fact]
    public void An_event_reaches_each_service_under_its_name_and_in_its_form()
    {
        using var game = GameRig.Start();

        game.Get<IAnalyticService>().LogGoalTimerExpedited("nap", true);
        game.Get<IAnalyticService>().LogCharLevelGained(3);
        game.Run(3);

        var attributed = game.StandIns.Attribution.Events.Read().Single(sent => sent.Token == "9jdkt8").CallbackParameters;
        Assert.Equal(["ID", "RVGoalTimerSpeedUp", "sessionNumber ", "balanceVer", "deviceOS"], attributed.Keys);
        // One value takes a different form for each service: the flag is the text "True" here but
        // a JSON true at the collector, and the level is "3" for product analytics but a number
        // for the social service.
        Assert.Equal("True", attributed["RVGoalTimerSpeedUp"]);
        Assert.Equal("3", game.StandIns.ProductAnalytics.Events.Read().Single(sent => sent.Name == "CharLevelGained").Parameters["Level"]);
        Assert.Equal(3L, game.StandIns.Social.Events.Read().Single(sent => sent.Name == "fb_mobile_level_achieved").Parameters["Level"]);
        var collected = game.StandIns.Collector.Events.Read().Single(sent => sent.Name == "GoalTimerExpedited");
        Assert.StartsWith("""{"ID":"nap","RVGoalTimerSpeedUp":true,"sessionNumber ":1,""", collected.Parameters);
        // Seven digits of a second and a numeric offset are required, so a time ending in Z would
        // not match.
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{7}[+-]\d\d:\d\d$", collected.CreatedTime);
    }

    [Fact]
    public void A_service_that_is_not_ready_loses_only_its_own_events()
    {
        using var game = GameRig.Start(new RigOptions
        {
            BeforeStart = rig => (rig.StandIns.ProductAnalytics.Status, rig.StandIns.Social.FailsToStart) = (DependencyStatus.Missing, true),
        });
        var analytics = game.Get<IAnalyticService>();

        // Lets the social service start on a later try. The event logged next still comes too
        // early for it and is not made up afterwards, while the purchase gets through.
        game.StandIns.Social.FailsToStart = false;
        analytics.LogJobAccepted("early");
        game.Run(0.1);
        analytics.LogInAppPurchase(new AnalyticIapProduct("p1", "t1", "USD", 0.99m));

        // The purchase arrives even with the dependencies missing, but the custom events do not.
        Assert.Equal(["purchase"], game.StandIns.ProductAnalytics.Events.Read().Select(sent => sent.Name));
        Assert.Equal(["first_product_purchased", "purchase"], game.StandIns.Social.Events.Read().Select(sent => sent.Name));
        Assert.Contains(game.StandIns.Attribution.Events.Read(), sent => sent.Token == "sl0y9b");
        game.ExpectError("dependencies of the product-analytics SDK: Missing");
        game.ExpectError("before FixDependencies has finished");
        game.ExpectError("social SDK is not initialized");
    }

    [Fact]
    public void A_backlog_goes_out_in_batches_with_a_pause_between()
    {
        using var run = new Run();
        var accepted = 0;
        // Refusing everything at first lets the backlog build up.
        run.StandIns.Collector.Failure = new LoopbackReply(503);
        // An empty key and a null value are both left out, which is why this event too arrives
        // with "{}" below.
        run.Sink.SimpleEvent("odd", new Dictionary<string, object> { [""] = 1, ["missing"] = null! });
        run.Host.Run(0.5);
        // Starts at 1 because "odd" is already queued: 2499 more make 2500. Only these have a
        // callback, hence 2499 accepted.
        for (var i = 1; i < 2500; i++)
            run.Sink.SimpleEventWithCallback("event", null, _ => accepted++);

        run.StandIns.Collector.Failure = null;
        List<int> arrived = [];
        for (var i = 0; i < 3; i++)
        {
            // Each round is just over a second, room for one batch of up to 1000, so the last
            // round brings the remaining 500. The counts are running totals.
            run.Host.Run(1.1);
            arrived.Add(run.StandIns.Collector.Events.Read().Count);
        }

        Assert.Equal([1000, 2000, 2500], arrived);
        Assert.Equal(2499, accepted);
        Assert.All(run.StandIns.Collector.Events.Read(), sent => Assert.Equal("{}", sent.Parameters));
    }

    [Fact]
    public void A_failing_collector_is_asked_ever_less_often_and_at_the_usual_pace_once_it_takes_a_batch()
    {
        using var run = new Run();
        // The huge reply checks that a logged failure is cut to 500 characters at most.
        run.StandIns.Collector.Failure = new LoopbackReply(500, new string('x', 100_000));
        run.Sink.SimpleEvent("first", NoParameters);
        // The space at the start is part of the logged message.
        int Failures() => run.Host.Logs.Count(entry => entry.Message.StartsWith(" Send analytic to", StringComparison.Ordinal));

        run.Host.Run(60, step: 0.1);

        // After 1, 2, 4, 8, 16 and 32 seconds; at a steady second, it would have been some fifty tries.
        Assert.InRange(Failures(), 5, 7);
        Assert.All(run.Host.Failures, entry => Assert.InRange(entry.Message.Length, 1, 500));
        run.StandIns.Collector.Failure = null;
        // The wait may have doubled to 64 seconds by now, so a shorter run could end before the
        // next try.
        run.Host.Run(64, step: 0.1);
        for (var i = 0; i < 3; i++)
            run.Sink.SimpleEvent("later", NoParameters);

        run.Host.Run(1.5, step: 0.1);
        // The three later events arrive within 1.5 seconds, which they could not if the long wait
        // still held after the success.
        Assert.Equal(["first", "later", "later", "later"], run.StandIns.Collector.Events.Read().Select(sent => sent.Name));
    }

    [Theory]
    [InlineData("down")]
    [InlineData("refusing slowly")]
    [InlineData("redirecting")]
    [InlineData("too slow to wait for")]
    public void What_the_collector_has_not_confirmed_arrives_once_after_a_restart(string trouble)
    {
        using var game = GameRig.Start();
        game.Run(3);
        var collector = game.StandIns.Collector;
        // The other two troubles leave the reply alone: one stops the server below, and the other
        // delays it by 60 seconds.
        collector.Failure = trouble switch { "refusing slowly" => new(500), "redirecting" => new(304), _ => null };
        Network.SetLatency(collector.Port, TimeSpan.FromSeconds(trouble == "too slow to wait for" ? 60 : 0.3));
        if (trouble == "down")
            collector.Stop();

        // The accented letter checks that the text comes through the file and the request
        // unchanged.
        game.Get<IAnalyticService>().LogJobAccepted("né");
        game.Run(12, step: 0.1);
        game.ExpectError(" Send analytic to");
        game.Close();
        // Read between closing and relaunching, while the event is still in the file and not yet
        // sent again.
        var kept = AnalyticQueueFile.Read(Path.Combine(game.Folder, "corvanta_analytic")).Single(record => record.Name == "JobAccepted");
        game.Relaunch();
        game.FinishLoading();

        var arrived = game.StandIns.Collector.Events.Read().Single(sent => sent.Name == "JobAccepted");
        // The same id and creation time show that the stored event was sent, not a new one made
        // from it.
        Assert.Equal((kept.Uid, kept.CreatedTime, kept.Parameters), (arrived.Uid, arrived.CreatedTime, arrived.Parameters));
    }

    [Theory]
    [InlineData("")]
    [InlineData("FFFFFFFF")]
    [InlineData("01000000FFFFFF7F41")]
    [InlineData("0100000001000000410100")]
    [InlineData("0000000041")]
    public void A_damaged_queue_file_is_an_empty_queue(string hex)
    {
        using var run = new Run(Convert.FromHexString(hex));

        run.Sink.SimpleEvent("fresh", NoParameters);
        run.Host.Run(0.2);

        // The type matters as well: a damaged file is reported as a plain message, just like
        // having no events, and not as an error.
        Assert.Contains(run.Host.Logs, entry => entry is { Type: LogType.Log, Message: "no saved events" });
        Assert.Equal(["fresh"], run.StandIns.Collector.Events.Read().Select(sent => sent.Name));
    }

    [Fact]
    public void A_queued_event_that_stands_twice_in_the_file_is_sent_once()
    {
        var (path, queued) = (Path.GetTempFileName(), new CorvantaAnalyticData("2020-01-02T03:04:05Z", "JobAccepted", "x", "{}", "uid-once"));
        AnalyticQueueFile.Write(path, [queued, queued]);
        // Only the bytes are kept, because Run writes them to the sink's own path before the sink
        // starts.
        var file = File.ReadAllBytes(path);
        File.Delete(path);
        using var run = new Run(file);

        run.Host.Run(0.2);

        var sent = string.Join('\n', run.Host.Logs.Where(entry => entry.Message.StartsWith("Prepare to send")).Select(entry => entry.Message));
        // Split gives one piece more than there are matches, so without the first piece one is
        // left for each time the id was logged.
        Assert.Single(sent.Split("uid-once")[1..]);
    }

    /// <summary>
    /// A null status lets the token service answer normally. With 200 the text "no token" is taken
    /// as the token, and the sign-in then fails on it.
    /// </summary>
    [Theory]
    [InlineData(null, false, "User signed in successfully: Local player (")]
    [InlineData(null, true, "SignInWithCustomTokenAsync was canceled.")]
    [InlineData(200, false, "SignInWithCustomTokenAsync encountered an error: ")]
    [InlineData(500, false, "SignInWithCustomTokenAsync encountered an error: ")]
    public void Signing_in_takes_the_reply_as_the_token_and_only_logs_a_failure(int? scriptedStatus, bool cancels, string outcome)
    {
        using var run = new Run();
        run.StandIns.Tokens.Failure = scriptedStatus is { } status ? new LoopbackReply(status, "no token") : null;
        run.StandIns.ProductAnalytics.CancelsSignIn = cancels;

        var signIn = new ProductAnalyticsImplementation(run.StandIns.ProductAnalytics).GetToken();
        // A task that faulted would never meet this condition, so a failed sign-in has to end
        // normally and leave only its log entry.
        run.Host.RunUntil(() => signIn.IsCompletedSuccessfully);

        Assert.StartsWith(outcome, Assert.Single(run.Host.Logs, entry => entry.IsFailure || entry.Message.StartsWith("User")).Message);
    }

    /// <summary>
    /// The first body is a valid empty list, so its 401 is due to the credential alone. The others
    /// have the right credential but are broken JSON, no list, Parameters as an object instead of
    /// text, or Uid given twice.
    /// </summary>
    [Theory]
    [InlineData(false, "[]", 401)]
    [InlineData(true, "[", 400)]
    [InlineData(true, "{}", 400)]
    [InlineData(true, """[{"CreatedTime":"","Name":"","UserId":"","Parameters":{},"Uid":""}]""", 400)]
    [InlineData(true, """[{"CreatedTime":"","Name":"","UserId":"","Parameters":"","Uid":"a","Uid":"b"}]""", 400)]
    public void The_collector_checks_what_it_is_sent(bool hasCredential, string body, int status)
    {
        using var run = new Run();
        var collector = run.StandIns.Collector;

        var header = "Basic " + (hasCredential ? collector.Credential : "wrong");
        var request = HttpRequest.PostJson(collector.Url, body).SetHeader("Authorization", header).Send();
        run.Host.Step();

        Assert.Equal(status, request.StatusCode);
    }

    /// <summary>The collector's sink and the stand-ins, without the game and its own events.</summary>
    private sealed class Run : IDisposable
    {
        public Run(byte[]? queueFile = null)
        {
            // Host and Sink already exist here, since property initialisers run before the
            // constructor's body. The queue file has to be written before Initialize, so that the
            // sink starts with it.
            StandIns = new StandInSet(Host);
            CorvantaAnalytic.Create("Settings");
            if (queueFile is not null)
                File.WriteAllBytes(Sink.SavePath, queueFile);

            Sink.Initialize();
        }

        public HeadlessHost Host { get; } = new();
        public CorvantaAnalyticImplementation Sink { get; } = new();
        public StandInSet StandIns { get; }

        public void Dispose()
        {
            StandIns.Dispose();
            Host.Dispose();
        }
    }
}
