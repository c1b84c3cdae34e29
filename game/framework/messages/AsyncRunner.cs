namespace Loftwick.Game.Framework;

/// <summary>Runs work on a worker thread while a routine waits.</summary>
public static class AsyncRunner
{
    /// <summary>The callback runs on the main thread.</summary>
    public static WaitWhile Run(Action action, Action? onComplete = null)
    {
        var run = RunAsync(action, onComplete);
        run.Forget();
        return new WaitWhile(() => !run.IsCompleted);
    }

    private static async Task RunAsync(Action action, Action? onComplete)
    {
        await Task.Run(action);
        onComplete?.Invoke();
    }
}
