/*
 * Steps a game frame by frame to pin down when routines, tokens, collected tasks and queued
 * callbacks end, and who hears of it. Coro.Run hands back a handle that others can yield on, and
 * the coroutine service lists it while it runs. Tests therefore queue or start their work first,
 * advance the host, and only then look at the handles and lists. Errors a test provokes are
 * claimed with ExpectError.
 */
using System.Collections;
using Loftwick.Game.Framework;
using Loftwick.Tools;

namespace Loftwick.Tests.Framework;

/// <summary>The routine service, queued callbacks and the log monitor.</summary>
public sealed class RoutineTests
{
    [Fact]
    public void A_stopped_routine_releases_its_waiters_without_calling_back_and_leaves_the_running_list()
    {
        using var game = GameRig.Launch();
        var calledBack = false;
        // The condition never turns false, so nothing but the Dispose below can end this routine.
        var endless = Coro.Run(new WaitWhile(() => true), () => calledBack = true);
        var waiter = Coro.Run(WaitFor(endless));

        endless.Dispose();
        // The waiter gets a frame to notice that the routine it yielded on has ended.
        game.Host.Step();

        Assert.True(waiter.Completed.CurrentValue);
        Assert.False(calledBack);
        Assert.DoesNotContain(endless, game.Get<CoroutineService>().RunningCoros);

        static IEnumerator WaitFor(Coro other)
        {
            yield return other;
        }
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_still_ends_for_those_who_wait()
    {
        using var game = GameRig.Launch();
        List<string> heard = [];
        // Stumble yields once before it throws, so the second callback and the waiter are in place
        // when it fails.
        var failing = Coro.Run(Stumble(), () => heard.Add("done"));
        failing.OnCompleted(() => heard.Add("later"));
        var waiter = Coro.Run(WaitFor(failing));

        game.Host.Step();
        game.Host.Step();

        Assert.Equal((true, true), (failing.Completed.CurrentValue, waiter.Completed.CurrentValue));
        // Unlike a disposed routine, a failed one still calls back, in the order in which the
        // callbacks were added.
        Assert.Equal(["done", "later"], heard);
        Assert.DoesNotContain(failing, game.Get<CoroutineService>().RunningCoros);
        game.ExpectError("stumbled");

        static IEnumerator Stumble()
        {
            yield return null;
            throw new InvalidOperationException("stumbled");
        }

        static IEnumerator WaitFor(Coro other)
        {
            yield return other;
        }
    }

    [Fact]
    public void A_routine_that_ends_at_once_has_completed_and_called_back_before_its_handle_is_returned()
    {
        using var game = GameRig.Launch();
        List<string> heard = [];

        var handle = Coro.Run(Nothing(), () => heard.Add("done"));
        // The routine is over by now, so this callback runs at once: "later" is heard without a
        // single frame having passed. A null callback is accepted as well.
        handle.OnCompleted(() => heard.Add("later"));
        handle.OnCompleted(null);

        Assert.Equal((true, true), (handle.Completed.CurrentValue, handle.UpdateFinished));
        Assert.Equal(["done", "later"], heard);
        Assert.DoesNotContain(handle, game.Get<CoroutineService>().RunningCoros);

        static IEnumerator Nothing()
        {
            yield break;
        }
    }

    [Fact]
    public void Waiting_for_tokens_stops_at_the_last_unfinished_one_and_a_time_out_ends_the_wait()
    {
        using var game = GameRig.Launch();
        var (finished, running) = (new CoroToken { UpdateFinished = true }, new CoroToken());
        List<CoroToken> unfinishedLast = [finished, running];
        List<CoroToken> unfinishedFirst = [running, finished];

        // AllDone goes from the end, removes finished tokens and stops at the first unfinished
        // one. In [finished, running] it stops immediately and both stay; in [running, finished]
        // it drops the last and then stops, leaving one.
        Assert.Equal((false, false), (unfinishedLast.AllDone(), unfinishedFirst.AllDone()));
        Assert.Equal([finished, running], unfinishedLast);
        Assert.Equal([running], unfinishedFirst);

        // Both waits hang on the same running token. After 1.5 seconds the one limited to 1 second
        // has ended, the other has not.
        var limited = Coro.Run(unfinishedLast.WaitForAll(timeOut: 1));
        var endless = Coro.Run(unfinishedFirst.WaitForAll());
        game.Run(1.5);
        Assert.Equal((true, false), (limited.Completed.CurrentValue, endless.Completed.CurrentValue));

        running.UpdateFinished = true;
        game.Host.Step();
        Assert.True(endless.Completed.CurrentValue);
        Assert.Empty(unfinishedFirst);
    }

    [Fact]
    public void Token_lists_and_collectors_look_from_the_last_and_forget_what_has_ended()
    {
        using var game = GameRig.Launch();
        var (delaying, disposed, done) = (new DelayToken(true, "a"), new DelayToken(true, "b"), new DelayToken(false, "c"));
        var calls = 0;
        // Counts how often the token reports a change; the count has reached two once both lists
        // have been checked.
        disposed.onChange += () => calls++;
        disposed.Dispose();
        List<DelayToken?> waiting = [delaying, disposed];
        List<DelayToken?> clear = [disposed, null, done];

        // In the first list the disposed token is dropped and the delaying one then makes the
        // answer false, leaving one entry. The second shrinks from three entries to one and, with
        // nothing delaying, counts as done.
        Assert.Equal((false, true), (waiting.AreDoneAndRemoveDisposed(), clear.AreDoneAndRemoveDisposed()));
        Assert.Equal((2, 1, 1), (calls, waiting.Count, clear.Count));

        var pending = new TaskCompletionSource();
        var nested = new TaskCollector() + pending.Task + Task.FromCanceled(new CancellationToken(true));
        // The casts pick the overload for each null; adding either kind of null must neither fail
        // nor hold up the wait.
        var collector = new TaskCollector() + (Task?)null + (TaskCollector?)null + nested;
        var finished = false;
        var wait = Coro.Run(collector.GetCoroutine(() => finished = true));
        game.Host.Step();
        Assert.False(finished);

        // The cancelled task already counts as done, so the pending one was all that kept the
        // nested collector, and through it the outer one, waiting.
        pending.SetResult();
        game.Host.Step();
        Assert.True(finished && wait.Completed.CurrentValue && nested.IsDone());
    }

    [Fact]
    public async Task A_fresh_token_cancels_the_last_run_and_a_wait_reports_the_task_only_when_it_has_a_value()
    {
        CancellationTokenSource? source = null;
        var first = Loftwick.Game.Framework.TaskExtensions.RefreshToken(ref source);
        var failing = new TaskCompletionSource<int>();
        var cancelled = failing.Task.WaitOrCancel(first);

        // Refreshing through the same source cancels the first token, and with it the wait begun
        // above. The exception set next comes too late for that wait, which ends as cancelled and
        // not as failed.
        var second = Loftwick.Game.Framework.TaskExtensions.RefreshToken(ref source);
        failing.SetException(new InvalidOperationException("failed"));

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => cancelled);
        Assert.False(second.IsCancellationRequested);
        // The cast selects the overload for a plain Task, which ends quietly although the task
        // failed. The overload for Task<int> below has a value to deliver and so throws the
        // failure.
        await ((Task)failing.Task).WaitOrCancel(second);
        await Assert.ThrowsAsync<InvalidOperationException>(() => failing.Task.WaitOrCancel(second));
    }

    [Fact]
    public void Callbacks_queued_on_another_thread_run_in_order_on_the_main_thread_in_the_next_frame()
    {
        using var game = GameRig.Start();
        var main = Environment.CurrentManagedThreadId;
        List<(int, int)> ran = [];
        var worker = new Thread(() =>
        {
            EngineThread.executeInUpdate(() => ran.Add((1, Environment.CurrentManagedThreadId)));
            EngineThread.executeInUpdate(() => ran.Add((2, Environment.CurrentManagedThreadId)));
        });

        worker.Start();
        // Joining makes sure both callbacks are queued before the frame is stepped.
        worker.Join();
        // Calling this in a running game must not add a second executer node, which the check for
        // a single one below confirms.
        EngineThread.initEngineThread();
        Assert.Empty(ran);

        game.Host.Step();
        Assert.Equal([(1, main), (2, main)], ran);
        Assert.Single(Scenes.Persistent.Roots, node => node.Name == "MainThreadExecuter");
        // Null is refused when it is queued, not a frame later when it would run.
        Assert.Throws<ArgumentNullException>("action", () => EngineThread.executeInUpdate(null!));
    }

    [Fact]
    public void Queued_callbacks_outlive_a_failing_one_and_their_own_wait_a_frame()
    {
        using var game = GameRig.Start();
        List<int> ran = [];
        // Queued first but heard last: the outer callback runs in the first frame and its inner
        // one waits for the second. The one that throws stands before the one adding 1, which must
        // run all the same.
        EngineThread.executeInUpdate(() => EngineThread.executeInUpdate(() => ran.Add(2)));
        EngineThread.executeInUpdate(() => throw new InvalidOperationException("stumbled"));
        EngineThread.executeInUpdate(() => ran.Add(1));

        game.Host.Step();
        Assert.Equal([1], ran);
        game.Host.Step();
        Assert.Equal([1, 2], ran);
        game.ExpectError("stumbled");
    }

    [Fact]
    public void The_log_monitor_keeps_the_last_3001_messages()
    {
        using var game = GameRig.Launch();
        // Warnings 0 to 3000 are 3001 messages. The low memory report makes one more, so "IAP: 0"
        // falls out and "IAP: 1" comes first.
        for (var i = 0; i < 3001; i++)
            CustomDebug.LogWarning(DebugLogType.IAP, i.ToString());

        game.Host.ReportLowMemory();

        var titles = game.Get<IMonitoringService>().GetLogs().Select(entry => entry.Title).ToList();
        Assert.Equal((3001, "IAP: 1", "OnLowMemory"), (titles.Count, titles[0], titles[^1]));
        game.ExpectError("OnLowMemory");
    }
}
