using System.Collections;
using Loftwick.Engine.Hosting;

namespace Loftwick.Tests.Engine;

/// <summary>Routines, delays and awaits on the stepped clock.</summary>
public sealed class ClockTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Runner _runner = Scenes.Persistent.Add(new Node()).Add<Runner>();
    private readonly List<string> _events = [];
    private int _ticks;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Only_real_waits_cost_a_routine_a_frame()
    {
        List<int> frames = [];
        _runner.StartRoutine(Steps());
        _host.StepFrames(5);

        Assert.Equal([0, 0, 1, 2], frames);

        IEnumerator Steps()
        {
            frames.Add(Time.FrameCount);
            yield return new WaitWhile(() => false);
            yield return Array.Empty<object>().GetEnumerator();
            frames.Add(Time.FrameCount);
            yield return new object?[] { null }.GetEnumerator();
            frames.Add(Time.FrameCount);
            yield return new WaitForSeconds(0f);
            frames.Add(Time.FrameCount);
        }
    }

    [Theory]
    [InlineData(0.017)]
    [InlineData(5)]
    public void Chained_real_time_waits_neither_drift_nor_lose_ticks(double step)
    {
        var delays = 0;
        _host.Step();
        _runner.StartRoutine(Tick());
        CountDelays().Forget();

        _host.Run(600, step);

        Assert.Equal((1200, 1200), (_ticks, delays));

        async Task CountDelays()
        {
            for (; ; delays++)
                await Time.Delay(500);
        }
    }

    /// <summary>One that is not chained starts in the frame it is yielded, and so ends at most once a frame.</summary>
    [Theory]
    [InlineData(0.25, 1200)]
    [InlineData(0.37, 811)]
    [InlineData(5, 120)]
    public void An_unchained_real_time_wait_ends_at_the_first_frame_after_its_time(double step, int ticks)
    {
        _host.Step();
        _runner.StartRoutine(Tick(isChained: false));

        _host.Run(600, step);

        Assert.Equal(ticks, _ticks);
    }

    [Fact]
    public void Nothing_fires_in_a_burst_after_an_absence_but_a_hold_catches_up()
    {
        _runner.StartRoutine(Tick());
        _host.Minimise();
        _host.Step(3600);
        _host.Restore();
        _host.Step();
        Assert.Equal(0, _ticks);

        using (Routines.Hold())
            _host.Run(5);

        Assert.Equal(0, _ticks);
        _host.Step();
        Assert.Equal(10, _ticks);
    }

    [Fact]
    public void Routines_survive_disabling_but_end_with_their_node()
    {
        var routine = _runner.StartRoutine(Tick());
        _runner.Enabled = false;
        _host.Run(1);
        _runner.Node.SetActive(false);
        _runner.Node.SetActive(true);
        _host.Run(1);

        Assert.Equal((2, true), (_ticks, routine.IsDone));
    }

    [Fact]
    public void Work_posted_during_the_pump_waits_a_frame_and_unawaited_failures_are_logged()
    {
        _host.Step();
        Spin().Forget();
        _host.StepFrames(2);
        Assert.Equal(2, _ticks);

        _host.StepFrames(2);
        Assert.Contains("dizzy", Assert.Single(_host.Failures).Message);

        async Task Spin()
        {
            for (; _ticks < 3; _ticks++)
                await Task.Yield();

            throw new InvalidOperationException("dizzy");
        }
    }

    [Theory]
    [InlineData("minimise restore", "blur pause unpause focus")]
    [InlineData("close", "blur pause quit")]
    [InlineData("minimise close restore", "blur pause quit")]
    [InlineData("sleep step step", "blur pause unpause focus")]
    [InlineData("nap step", "")]
    [InlineData("minimise sleep restore step", "blur pause unpause focus")]
    [InlineData("ahead step", "")]
    [InlineData("unbooted ahead step", "blur pause unpause focus")]
    [InlineData("keyboard", "pause unpause")]
    public void The_desktop_looks_like_a_phone(string happenings, string expected)
    {
        App.FocusChanged += focused => _events.Add(focused ? "focus" : "blur");
        App.PauseChanged += paused => _events.Add(paused ? "pause" : "unpause");
        App.Quitting += () => _events.Add("quit");
        _host.Step();

        foreach (var happening in happenings.Split(' '))
        {
            Action act = happening switch
            {
                "minimise" => _host.Minimise,
                "restore" => _host.Restore,
                "close" => _host.Close,
                "keyboard" => _host.LoseKeyboardFocus,
                "sleep" => () => _host.PassTime(TimeSpan.FromSeconds(30)),
                "nap" => () => _host.PassTime(TimeSpan.FromSeconds(29)),
                "ahead" => () => _host.MoveWallClock(TimeSpan.FromHours(5)),
                "unbooted" => () => _host.HasBootClock = false,
                _ => () => _host.Step(),
            };
            act();
        }

        Assert.Equal(expected, string.Join(' ', _events));
    }

    [Fact]
    public void A_log_from_a_worker_or_from_a_listener_arrives_on_the_main_thread_a_frame_later()
    {
        _host.Step();
        Log.Received += entry =>
        {
            _events.Add($"{entry.Message} {MainThread.IsCurrent}");
            if (entry.Message == "call")
                Log.Info("echo");
        };
        var worker = new Thread(() => Log.Info("call"));
        worker.Start();
        worker.Join();
        Assert.Empty(_events);

        _host.Step();
        Assert.Equal(["call True"], _events);

        _host.Step();
        Assert.Equal(["call True", "echo True"], _events);
    }

    private IEnumerator Tick(bool isChained = true)
    {
        for (; ; _ticks++)
            yield return new WaitForSecondsRealtime(0.5f) { IsChained = isChained };
    }

    private sealed class Runner : Component;
}
