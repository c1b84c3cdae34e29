namespace Loftwick.Engine;

/// <summary>The two safe things to do with a task other than awaiting it.</summary>
public static class Tasks
{
    /// <summary>Lets a task run on unobserved. Its failure is logged; its cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Cancelling is how such work is told to stop.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>The result of a task that has already ended. Never blocks.</summary>
    public static T CompletedResult<T>(this Task<T> task)
    {
        if (!task.IsCompleted)
            throw new InvalidOperationException("The task is still running.");

#pragma warning disable RS0030 // The task has ended, so this cannot block.
        return task.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }
}
