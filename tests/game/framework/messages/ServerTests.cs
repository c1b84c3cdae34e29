using System.Buffers.Text;
using System.Text;
using Loftwick.Engine.Hosting;
using Loftwick.Engine.Skeletons;
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.StandIns;
using Loftwick.Tools;
using Newtonsoft.Json.Linq;

namespace Loftwick.Tests.Framework;

/// <summary>The signed time request, the message queue and a lost connection.</summary>
public sealed class ServerTests
{
    private const string Payload = """{"data":{"server_time":1700000000,"last_logged":1699990000,"result":{"code":200}}}""";

    [Fact]
    public void Both_ends_agree_with_a_known_signature()
    {
        const string key = "0123456789abcdef0123456789abc";

        var token = TimeServer.Sign(Payload, key);

        Assert.EndsWith(".81U-t5ObYNKUhA3bzrgsPtCKEaPh_SFEwcTGTiKrSlY", token);
        Assert.Equal(Payload, JsonWebToken.Decode(token, key));
    }

    [Fact]
    public void The_time_request_carries_its_four_members_and_no_key()
    {
        using var host = new HeadlessHost();
        var request = new GetTimeMessage("ru", "phone", "android", "device");
        request.Add("device_model", "tablet");

        var sent = new MessageRequestFabric(new MockAuthenticationService(), ServerSetting.TimeServer).GetRequestData(request);

        var members = JObject.Parse(sent.Json).Properties().Select(member => $"{member.Name}={member.Value}");

        Assert.Equal(["country_code=ru", "device_model=tablet", "device_os=android", "device_id=device"], members);
    }

    [Theory]
    [InlineData("500 nine times", true, 10)]
    [InlineData("500 ten times", false, 10)]
    [InlineData("signed 404", true, 1)]
    [InlineData("long body", true, 1)]
    [InlineData("401", false, 1)]
    [InlineData("503", false, 1)]
    [InlineData("wrong key", false, 1)]
    [InlineData("alg none", false, 1)]
    [InlineData("trailing line feed", false, 1)]
    [InlineData("code in quotes", false, 1)]
    [InlineData("no result block", false, 1)]
    [InlineData("expired", false, 1)]
    [InlineData("expires after 2038", true, 1)]
    [InlineData("data twice", false, 1)]
    public void The_game_starts_on_any_reply_but_believes_only_a_valid_one(string fault, bool believed, int requests)
    {
        using var game = GameRig.Launch();
        var server = game.StandIns.TimeServer;
        string Signed(string payload) => TimeServer.Sign(payload, server.SigningKey);
        LoopbackReply[] replies = fault switch
        {
            "500 nine times" => [.. Enumerable.Repeat(new LoopbackReply(500), 9)],
            "500 ten times" => [.. Enumerable.Repeat(new LoopbackReply(500), 10)],
            "signed 404" => [new(404, Signed(Payload))],
            "long body" => [new(200, new string('x', 40_000) + "\n" + Signed(Payload))],
            "wrong key" => [new(200, TimeServer.Sign(Payload, "another key"))],
            "alg none" => [new(200, $"{Base64Url.EncodeToString("""{"alg":"none"}"""u8)}.{Signed(Payload).Split('.')[1]}.")],
            "trailing line feed" => [new(200, Signed(Payload) + "\n")],
            "code in quotes" => [new(200, Signed(Payload.Replace(":200", ":\"200\"")))],
            "no result block" => [new(200, Signed("""{"data":{"server_time":1}}"""))],
            "expired" => [new(200, Signed("""{"exp":1700000000,""" + Payload[1..]))],
            "expires after 2038" => [new(200, Signed("""{"exp":4102444800,""" + Payload[1..]))],
            "data twice" => [new(200, Signed(Payload[..^1] + ""","data":{"server_time":1800000000,"last_logged":1,"result":{"code":200}}}"""))],
            _ => [new(int.Parse(fault), Signed(Payload))],
        };
        Array.ForEach(replies, server.ScriptedReplies.Enqueue);
        var clock = game.Get<ILifeCycleService>();

        // A long body is parsed on a worker, which a hand-stepped clock would outrun.
        game.RunUntil(() => clock.IsReadyGameTime.CurrentValue, limitSeconds: 10_000);
        game.FinishLoading();

        Assert.Equal(requests, server.TimeRequests);
        Assert.Equal(believed, clock.GetLogoutTime() != DateTime.MinValue);
        if (!believed)
            game.AllowErrors("GetTimeMessage", "response in null", "Trying to get remote time resulted in fail");
    }

    [Fact]
    public void A_server_named_in_the_settings_is_used_and_checks_the_credential()
    {
        using var server = new TimeServer(() => DateTime.UnixEpoch.AddSeconds(1_800_000_000));
        server.Start();
        var options = new RigOptions();
        options = options with
        {
            Variables = options.Variables
                .Add("LOFTWICK_TIME_URL", server.Url)
                .Add("LOFTWICK_TIME_KEY", server.SigningKey)
                .Add("LOFTWICK_TIME_CREDENTIAL", server.Credential),
        };

        using var game = GameRig.Start(options);

        Assert.Equal(2027, game.Get<ILifeCycleService>().GameDateTime.Year);
        Assert.DoesNotContain(game.Host.Logs, entry => entry.Message.Contains(server.SigningKey) || entry.Message.Contains(server.Credential));

        game.Options = options with { Variables = options.Variables.Remove("LOFTWICK_TIME_CREDENTIAL") };
        game.Restart();
        game.ExpectError("AuthFailMessageResultOperation");
        game.ExpectError("remote time resulted in fail");
    }

    [Fact]
    public void The_probe_follows_the_host_of_a_time_server_named_in_the_settings()
    {
        using var server = new TimeServer(() => DateTime.UnixEpoch);
        server.Start();
        server.Stop();
        var options = new RigOptions();
        using var game = GameRig.Launch(options with { Variables = options.Variables.Add("LOFTWICK_TIME_URL", server.Url + "api/") });
        game.AllowErrors("JsonInvalid", "remote time resulted in fail");

        game.Run(12, step: 0.1);
        Assert.True(game.IsOpen(ViewType.NoConnectionWindowView));

        server.Start();
        game.FinishLoading();
        Assert.False(game.IsOpen(ViewType.NoConnectionWindowView));
    }

    [Theory]
    [InlineData("LOFTWICK_TIME_CREDENTIAL")]
    [InlineData("LOFTWICK_COLLECTOR_CREDENTIAL")]
    [InlineData("LOFTWICK_TOKEN_CREDENTIAL")]
    [InlineData("LOFTWICK_MESSAGING_TOKEN")]
    public void A_credential_with_a_line_break_is_refused_by_name_and_the_game_loads(string variable)
    {
        var options = new RigOptions();
        using var game = GameRig.Start(options with { Variables = options.Variables.Add(variable, "user:pass\r\nX-Forged: 1") });

        game.ExpectError($"{variable} is ignored: it holds a line break or another control character");
        Assert.DoesNotContain(game.Host.Logs, entry => entry.Message.Contains("Forged"));
    }

    [Fact]
    public void A_message_whose_sending_breaks_on_the_way_still_ends_as_failed()
    {
        using var game = GameRig.Start();
        game.AllowErrors("No request data", "ClientSideProcessingError");

        var result = new Unsendable().Push();
        game.RunUntil(() => result.OperationIsCompleteCell.Value, limitSeconds: 5);

        Assert.True(result.IsFail());
    }

    [Fact]
    public void A_reply_too_large_to_take_counts_as_a_broken_server_and_is_logged_short()
    {
        using var game = GameRig.Launch();
        var server = game.StandIns.TimeServer;
        for (var i = 0; i < 10; i++)
            server.ScriptedReplies.Enqueue(new LoopbackReply(500, new string('x', 2 << 20)));
        var clock = game.Get<ILifeCycleService>();
        game.AllowErrors("GetTimeMessage", "Trying to get remote time resulted in fail");

        game.RunUntil(() => clock.IsReadyGameTime.CurrentValue, limitSeconds: 10_000);
        game.FinishLoading();

        Assert.Equal(10, server.TimeRequests);
        var failure = Assert.Single(game.Host.Failures, entry => entry.Message.Contains("GetTimeMessage"));
        Assert.Contains("Response Code 500 The reply is larger than 1024 KB", failure.Message);
        Assert.InRange(failure.Message.Length, 1, 1000);
        Assert.DoesNotContain(game.Host.Logs, entry => entry.Message.Length > 10_000);
    }

    [Fact]
    public void Messages_of_one_class_go_in_turn_and_keep_the_players_key_out_of_the_log()
    {
        using var game = GameRig.Start();
        game.AllowErrors("JsonInvalid");
        var (first, second) = (new Greeting(), new Greeting { HttpType = MessageHttpType.Post });
        first.Add("age", 3).Push();
        var last = second.Push();

        Assert.Null(second.RequestData);
        game.RunUntil(() => last.OperationIsCompleteCell.Value);

        Assert.Equal("{\n  \"name\": \"Ann\",\n  \"age\": \"3\",\n  \"unique_key\": \"EMPTY\"\n}", first.RequestData!.Json.ReplaceLineEndings("\n"));
        Assert.Contains($"/greet?defs={Convert.ToBase64String(Encoding.UTF8.GetBytes(first.RequestData.Json))}&t=", first.RequestData.Uri);
        Assert.DoesNotContain(game.Host.Logs, entry => entry.Message.Contains("EMPTY") || entry.Message.Contains(second.RequestData!.Json));
    }

    [Fact]
    public void A_post_logs_its_whole_address_with_the_secrets_masked()
    {
        using var game = GameRig.Start();
        var fabric = new MessageRequestFabric(new MockAuthenticationService(), new ServerSetting("http://me:secret@127.0.0.1:9/api/", "key", "pass"));

        var data = fabric.GetRequestData(new Greeting { HttpType = MessageHttpType.Post });

        Assert.Equal("http://me:secret@127.0.0.1:9/api/greet", data.Uri);
        Assert.Contains(game.Host.Logs, entry => entry.Message.EndsWith("Post uri: http://***@127.0.0.1:9/api/greet", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Host.Logs, entry => entry.Message.Contains("secret", StringComparison.Ordinal));
    }

    [Fact]
    public void Loading_waits_behind_the_no_connection_window_until_the_server_is_back()
    {
        using var game = GameRig.Launch(new RigOptions { BeforeStart = rig => rig.StandIns.TimeServer.Stop() });

        game.Run(12, step: 0.05);
        var window = Assert.Single(Scenes.FindAll<NoConnectionWindowView>());
        Assert.InRange(game.Host.Logs.Count(entry => entry.Message == "Do Ping"), 11, 13);
        Assert.Contains("Loading LifeCycleService", game.Texts());

        game.Click("Reconnect");
        game.StandIns.TimeServer.Start();
        game.RunUntil(() => !game.IsOpen(ViewType.NoConnectionWindowView));
        window.Node.GetInChildren<Button>()!.OnClick.Invoke();
        Assert.Equal("connect_start", window.Node.GetInChildren<SkeletonGraphic>()!.AnimationState!.Current(0)!.Name);
        game.RunUntil(() => window.IsDestroyed, limitSeconds: 5);
        game.FinishLoading();
    }

    private sealed class Unsendable() : MessageCommand<ResponseBase>("unsendable")
    {
        public override JObject GetRequestData() => throw new InvalidOperationException("No request data");
    }

    private sealed class Greeting() : MessageCommand<ResponseBase>("greet")
    {
        public readonly string name = "Ann";
    }
}
