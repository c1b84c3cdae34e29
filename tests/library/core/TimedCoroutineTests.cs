using System.Collections;
using Loftwick.Library;

namespace Loftwick.Tests.Library;

/// <summary>Runners that share one frame budget.</summary>
public sealed class TimedCoroutineTests : LibraryFixture
{
    private readonly List<string> _events = [];
    private readonly List<int> _frames = [];

    [Fact]
    public void Steps_that_ask_to_go_on_share_one_frame_budget()
    {
        Run(new TimedCoroutine(Work(10)).GetCoroutine());
        Assert.Equal([4, 4, 2], _frames.CountBy(frame => frame).Select(pair => pair.Value));

        _frames.Clear();
        new TimedCoroutine(Work(10)).MoveNext();
        new TimedCoroutine(Work(10)).MoveNext();
        Assert.Equal(4 + 1, _frames.Count);
    }

    [Fact]
    public void Nesting_costs_no_frame_and_a_failed_task_counts_as_completed()
    {
        var runner = new TimedCoroutine(Outer());
        Host.Step();
        var start = Time.FrameCount;
        var task = runner.StartTask();
        Host.Run(1, step: 0.1);

        Assert.True(task.IsCompleted && runner.DoneFully);
        Assert.Equal([start, start], _frames[..2]);
        Assert.InRange(_frames[2] - start, 5, 6);

        IEnumerator Outer()
        {
            yield return Work(1);
            _frames.Add(Time.FrameCount);
            yield return FailLater();
            _frames.Add(Time.FrameCount);
        }

        static async Task FailLater()
        {
            await Time.Delay(450);
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void A_failed_run_exits_without_being_done_even_if_its_exit_starts_the_next()
    {
        var runner = new TimedCoroutine(Failing());
        Run(runner.GetCoroutine(Restart, () => _events.Add("old done")));

        Assert.Equal(["exited True, done False", "new done"], _events);
        ExpectErrors("Managed Exception in Timed Enumerator: Error after halfway", "broken");

        void Restart()
        {
            _events.Add($"exited {runner.Exited}, done {runner.DoneFully}");
            Spawn(new Runner()).StartRoutine(runner.Reset(Work(5)).GetCoroutine(null, () => _events.Add("new done")));
        }

        static IEnumerator Failing()
        {
            yield return "halfway";
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void A_stopped_run_ends_quietly_and_a_load_starts_only_once()
    {
        var runner = new TimedCoroutine(Work(10));
        var run = runner.GetCoroutine(() => _events.Add("exit"));
        Assert.True(run.MoveNext());
        Assert.False(runner.GetCoroutine().MoveNext());
        ExpectErrors("This enumerator is already running");

        runner.Stop();
        Assert.False(run.MoveNext());
        Assert.Empty(_events);
    }

    [Fact]
    public void A_step_that_resets_its_own_runner_does_not_end_the_new_run()
    {
        var runner = new TimedCoroutine();
        Run(runner.Reset(Resetting()).GetCoroutine());
        Assert.False(runner.Exited);

        IEnumerator Resetting()
        {
            runner.Reset(Work(1));
            yield break;
        }
    }

    [Fact]
    public void The_manager_takes_new_runs_from_a_callback_and_a_lock_holds_a_run_back()
    {
        var manager = new VqAsync.TimedCoroutinesManager();
        var gate = new LoopLock();
        var held = gate.Lock();
        manager.Add(Work(0), onFullyDone: () => manager.Add(gate, onFullyDone: () => _events.Add("freed")));
        manager.UpdateManagedCoroutines();
        manager.UpdateManagedCoroutines();
        Assert.Equal((1, 0), (manager.GetActiveCoroutinesCount, _events.Count));

        held.Dispose();
        manager.UpdateManagedCoroutines();
        Assert.Equal((0, 1), (manager.GetActiveCoroutinesCount, _events.Count));
    }

    [Fact]
    public void The_example_computes_pi() => Assert.Equal("3141592653589793238462643383279502884197", VqAsync.CalculatePi_Test(40));

    private void Run(IEnumerator routine)
    {
        Spawn(new Runner()).StartRoutine(routine);
        Host.StepFrames(10);
    }

    private IEnumerator Work(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            Host.Spend(0.005);
            _frames.Add(Time.FrameCount);
            yield return VqAsync.CallAgain();
        }
    }

    private sealed class Runner : Component;
}
