using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>A set of tasks that a routine can yield to wait for. A failed or cancelled task counts as done.</summary>
public sealed class TaskCollector : IEnumerator, IDisposable
{
    private readonly List<Task> _tasks = [];
    private readonly List<TaskCollector> _taskCollectors = [];

    public object? Current => null;

    public static TaskCollector operator +(TaskCollector collector, IEnumerable<Task>? tasks)
    {
        collector._tasks.AddRange(tasks ?? []);
        return collector;
    }

    public static TaskCollector operator +(TaskCollector collector, Task? task)
    {
        if (task is not null)
            collector._tasks.Add(task);

        return collector;
    }

    public static TaskCollector operator +(TaskCollector collector, TaskCollector? nested)
    {
        if (nested is not null)
            collector._taskCollectors.Add(nested);

        return collector;
    }

    public bool IsDone()
    {
        while (_tasks.Count > 0)
        {
            if (!_tasks[^1].IsCompleted)
                return false;

            _tasks.RemoveAt(_tasks.Count - 1);
        }

        // From the last, like the tasks: a nested collector that is still busy leaves those before it unexamined.
        for (var i = _taskCollectors.Count - 1; i >= 0; i--)
        {
            if (!_taskCollectors[i].IsDone())
                return false;
        }

        return true;
    }

    public IEnumerator GetCoroutine(Action? onComplete = null)
    {
        while (!IsDone())
            yield return null;

        onComplete?.Invoke();
    }

    public bool MoveNext() => !IsDone();

    public void Reset()
    {
    }

    public void Dispose()
    {
        _tasks.Clear();
        _taskCollectors.Clear();
    }
}
