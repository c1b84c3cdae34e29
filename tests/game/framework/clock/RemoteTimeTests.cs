using System.Reflection;
using Loftwick.Engine.Hosting;
using Loftwick.Game.Framework;

namespace Loftwick.Tests.Framework;

/// <summary>The server's time, and the device's until the server has answered.</summary>
public sealed class RemoteTimeTests
{
    [Fact]
    public void The_device_clock_counts_until_a_valid_answer_and_then_only_the_ticks()
    {
        using var host = new HeadlessHost();
        var server = new Answering();
        var provider = new RemoteTimeProvider(server);

        provider.Tick(100);
        Assert.Equal(Time.UtcNow, provider.GetNow());

        server.IsUp = false;
        Assert.False(provider.Initialization().CompletedResult().IsValid);
        Assert.Equal(Time.UtcNow, provider.GetNow());

        server.IsUp = true;
        var answer = provider.Initialization().CompletedResult();
        provider.Tick(0.5f);
        provider.Tick(0.5f);

        Assert.Equal((true, DateTime.UnixEpoch), (answer.IsValid, answer.LogInTime));
        Assert.Equal(answer.LogInTime.AddSeconds(1), provider.GetNow());

        server.IsUp = false;
        Assert.Equal(answer, provider.Initialization().CompletedResult());
        Assert.Equal(2, host.Failures.Count(entry => entry.Message.Contains("Trying to get remote time resulted in fail: UNKNOWN_ERROR : ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(long.MinValue, 0)]
    [InlineData(-62_135_596_800, 0)]
    [InlineData(253_402_300_000, 0)]
    [InlineData(long.MaxValue, 0)]
    [InlineData(1_700_000_000, long.MaxValue)]
    public void An_answer_with_a_time_at_or_beyond_the_ends_of_the_calendar_counts_as_none(long serverTime, long lastLoggedIn)
    {
        using var host = new HeadlessHost();
        var provider = new RemoteTimeProvider(new Answering { ServerTime = serverTime, LastLoggedIn = lastLoggedIn });

        var answer = provider.Initialization().CompletedResult();
        provider.Tick(3600);

        Assert.Equal((false, Time.UtcNow), (answer.IsValid, provider.GetNow()));
        Assert.Single(host.Failures, entry => entry.Message.Contains("The time server's answer holds no usable time", StringComparison.Ordinal));
    }

    /// <summary>A loop started anew replaces the one before, and each start must not leave another listener to the quit behind.</summary>
    [Fact]
    public void The_refresh_loop_runs_once_however_often_it_is_started_and_ends_with_the_game()
    {
        using var host = new HeadlessHost();
        var server = new Answering();
        var provider = new RemoteTimeProvider(server);
        var loops = Enumerable.Range(0, 3).Select(_ => provider.UpdateLoop()).ToList();

        host.Run(35);
        Assert.Equal(3, server.Requests);
        Assert.Single(QuitListeners(), listener => listener.Target == provider);

        host.Close();
        Assert.All(loops, loop => Assert.True(loop.IsCanceled));
        Assert.DoesNotContain(QuitListeners(), listener => listener.Target == provider);

        static Delegate[] QuitListeners() =>
            (typeof(App).GetField(nameof(App.Quitting), BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null) as Action)?
                .GetInvocationList() ?? [];
    }

    /// <summary>Answers at once: with the given times while it is up, else with a failure without a reply.</summary>
    private sealed class Answering : IMessageExecutorService
    {
        public bool IsUp { get; set; } = true;

        public long ServerTime { get; init; }

        public long LastLoggedIn { get; init; }

        public int Requests { get; private set; }

        public void PushMessage<TResponse>(MessageCommand<TResponse> command, ServerSetting? serverSetting = null)
            where TResponse : ResponseBase
        {
            Requests++;
            var reply = new GetTimeMessage.Response
            {
                ServerTime = ServerTime,
                LastLoggedIn = LastLoggedIn,
                Result = new MessageResult { code = ResultCode.Success },
            };
            if (IsUp)
                command.OperationResult.Success((TResponse)(object)reply);
            else
                command.OperationResult.Fail(null);

            command.OnComplete();
        }
    }
}
