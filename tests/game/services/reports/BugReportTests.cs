using System.IO.Compression;
using Loftwick.Game.Services;
using Loftwick.StandIns;
using Loftwick.Tools;

namespace Loftwick.Tests.Services;

/// <summary>What reaches the messaging stand-in, and what must not.</summary>
public sealed class BugReportTests
{
    private static readonly string Separator = $"\n{new string('_', 79)}\n\n";

    [Fact]
    public void A_report_arrives_byte_for_byte_with_the_recent_log_and_each_services_block()
    {
        using var game = GameRig.Start(new RigOptions { IsDebug = true });
        // One service throws and the next answers, so a failure must land in that service's own
        // block, with the exception's message, and leave the following block whole.
        game.Container.BindInstance<IServiceLogInfo>(new Broken());
        game.Container.BindInstance<IServiceLogInfo>(new Talkative());
        for (var i = 1; i <= 5000; i++)
            Log.Info($"entry {i}");

        var (name, text) = Report(game);

        Assert.Equal($"{App.Version}_{Device.Platform}_debug_{Time.Now.Day}_{Time.Now.Month}__1_UserProblem.txt.gz", name);
        Assert.StartsWith($"UserProblem\nÇa coince\n{Separator}{Separator}INFO\n\ndeviceName: ", text);
        Assert.Contains($"isLowMemory: False\n{Separator}GAME LOGS\n\nLog\nentry 2000\n", text);
        // Of the 5000 entries the report starts at entry 2000, which leaves 5000 - 2000 + 1 = 3001
        // lines.
        Assert.Equal(3001, text.Split('\n').Count(line => line.StartsWith("entry ")));
        Assert.Contains($"{Separator}{Separator}SERVICES LOGS\n\nBroken\nGet data from service error\nNo idea\n", text);
        Assert.EndsWith("Talkative\nAll well\n\n", text);

        game.Restart();
        // The number in the name goes from 1 to 2 across the restart, so the count outlives the
        // running game.
        Assert.EndsWith("__2_UserProblem.txt.gz", Report(game).Name);
    }

    [Fact]
    public void No_secret_reaches_a_report_even_when_requests_fail()
    {
        using var game = GameRig.Start(new RigOptions { BeforeStart = rig => rig.StandIns.Collector.Failure = new LoopbackReply(401) });
        game.Get<IAdService>().ShowRewardedVideo(AdContentType.RVOfferMoney, null);
        game.WatchAd();
        game.ExpectError("Send analytic to");

        var text = Report(game).Text;

        string[] secrets =
        [
            "collector.credential", "token.credential", "messaging.token", "messaging.report.webhook",
            "ads.key", "ads.unit", "time.key", "time.credential",
        ];
        // Looks for the configured values, not for the key names listed above.
        Assert.All(secrets, key => Assert.DoesNotContain(Settings.Get(key)!, text));
    }

    [Fact]
    public void Texts_are_posted_as_forms_and_a_wrong_token_stores_nothing()
    {
        using var game = GameRig.Launch();
        var manager = new MessagingManager(new MessagingSetting());

        // The characters &, = and + have a meaning in form data, so they arrive unchanged only if
        // they are escaped.
        Finish(manager.SendSimpleText("a & b", MessagingChannelType.Develop));
        Finish(manager.SendTextContent("ü = 1+1", MessagingChannelType.Develop));
        // Finish also rejects a faulted task, so the refused token must not throw; the count of
        // two below shows that it stored nothing.
        Finish(Task.Run(() => new MessagingClient("").PostFileMessage("wrong", "text", game.StandIns.Messaging.ChannelId)));

        var posted = game.StandIns.Messaging.Messages.Read();
        Assert.Equal(2, posted.Count);
        Assert.Equal("""{"Channel":null,"Username":null,"Text":"Log from game. Please see!","attachments":[{"text":"a & b"}]}""", posted[0].Payload);
        Assert.Equal("ü = 1+1", File.ReadAllText(posted[1].StoredPath!));
    }

    private static void Finish(Task upload)
    {
        // A timeout gives false and fails the test instead of hanging it, and polling leaves a
        // fault in the task for the next assertion to show.
        Assert.True(SpinWait.SpinUntil(() => upload.IsCompleted, TimeSpan.FromSeconds(30)));
        Assert.Null(upload.Exception);
    }

    private static (string Name, string Text) Report(GameRig game)
    {
        Finish(game.Get<LogSenderService>().SendReport(IssueType.UserProblem, "Ça coince"));
        var upload = game.StandIns.Messaging.Messages.Read()[^1];
        Assert.Equal(File.ReadAllBytes(Path.Combine(game.Folder, upload.FileName!)), File.ReadAllBytes(upload.StoredPath!));
        using var reader = new StreamReader(new GZipStream(File.OpenRead(upload.StoredPath!), CompressionMode.Decompress));
        return (upload.FileName!, reader.ReadToEnd());
    }

    private sealed class Broken : IServiceLogInfo
    {
        public string GetLogInfo() => throw new InvalidOperationException("No idea");
    }

    private sealed class Talkative : IServiceLogInfo
    {
        public string GetLogInfo() => "All well";
    }
}
