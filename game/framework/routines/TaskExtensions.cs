using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Game.Framework;

/// <summary>Cancellation helpers for tasks.</summary>
public static class TaskExtensions
{
    /// <summary>Cancels the previous run of a repeating job and returns the token for the next.</summary>
    public static CancellationToken RefreshToken([NotNull] ref CancellationTokenSource? source)
    {
        source?.Cancel();
        source?.Dispose();
        source = new CancellationTokenSource();
        return source.Token;
    }

    /// <summary>Completes with true when the token is cancelled, and never otherwise.</summary>
    public static Task<bool> WhenCanceled(this CancellationToken token)
    {
        var canceled = new TaskCompletionSource<bool>();
        token.Register(() => canceled.TrySetResult(true));
        return canceled.Task;
    }

    /// <summary>Completes when the task has ended, whatever its outcome, unless the token is cancelled first.</summary>
    public static async Task WaitOrCancel(this Task task, CancellationToken token)
    {
        token.ThrowIfCancellationRequested();
        await Task.WhenAny(task, token.WhenCanceled());
        token.ThrowIfCancellationRequested();
    }

    public static async Task<T> WaitOrCancel<T>(this Task<T> task, CancellationToken token)
    {
        await ((Task)task).WaitOrCancel(token);
        return await task;
    }
}
