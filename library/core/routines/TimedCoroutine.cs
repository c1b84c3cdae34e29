using System.Collections;

namespace Loftwick.Library;

/// <summary>A reusable runner that steps nested sequences in time slices, within one frame budget shared by all runners.</summary>
public partial class TimedCoroutine : IGotName
{
    private const float maxMilisecondsPerFrame = 16.666666f;
    private const int LongSliceMiliseconds = 33;

    private static float TotalTimeUsedThisFrame;
    private static int FrameIndex = -1;

    private readonly List<IEnumerator> _enumeratorStack = [];
    private readonly HostStopwatch timer = new();
    private readonly bool _logUnoptimizedSections;
    private List<Action> _onExit = [];
    private List<Action> _onDoneFully = [];
    private Task? _task;
    private int _runningVersion;
    private CallAgainRequest? _currentCallAgainRequest;
    private object? _current;

    // Entering or leaving a nested sequence costs no frame: the next step follows without a budget check.
    private bool _currentIsUncheck;
    private bool _stopAndCancel;
    private string _state = "";
    private int _yields;
    private int _frames;

    static TimedCoroutine() => RunState.OnReset(() => (TotalTimeUsedThisFrame, FrameIndex) = (0, -1));

    public TimedCoroutine(bool logUnoptimizedSections = false, string nameForInspector = "")
    {
        _logUnoptimizedSections = logUnoptimizedSections;
        NameForInspector = nameForInspector;
    }

    public TimedCoroutine(IEnumerator enumerator, bool logUnoptimizedSections = false, string nameForInspector = "")
        : this(logUnoptimizedSections, nameForInspector) =>
        Reset(enumerator, nameForInspector: nameForInspector);

    /// <summary>The last run ended normally.</summary>
    public bool DoneFully { get; private set; }

    /// <summary>The last run ended, in whatever way.</summary>
    public bool Exited { get; private set; }

    /// <summary>Raised by every reset and stop. A wrapper started on an older version ends quietly.</summary>
    public int EnumeratorVersion { get; set; }

    public string NameForInspector { get; set; }

    /// <summary>Loads a new sequence. A run in progress is abandoned without its callbacks.</summary>
    public TimedCoroutine Reset(
        IEnumerator enumerator, Action? onExitAction = null, Action? onDoneFullyAction = null, string nameForInspector = "")
    {
        DoneFully = false;
        Exited = false;
        EnumeratorVersion++;
        _onExit.Clear();
        _onDoneFully.Clear();
        _task = null;
        _stopAndCancel = false;
        _enumeratorStack.Clear();
        _enumeratorStack.Add(enumerator);
        _currentIsUncheck = true;
        _state = $"Resetting: {enumerator}";
        TryAdd(onExitAction, onDoneFullyAction);
        NameForInspector = nameForInspector.IsNullOrEmpty() ? $"{enumerator}" : nameForInspector;
        return this;
    }

    public void TryAdd(Action? onExitAction = null, Action? onDoneFullyAction = null)
    {
        if (onExitAction is not null)
            _onExit.Add(onExitAction);
        if (onDoneFullyAction is not null)
            _onDoneFully.Add(onDoneFullyAction);
    }

    /// <summary>Abandons the run without its callbacks.</summary>
    public void Stop() => EnumeratorVersion++;

    /// <summary>The run as a routine for a scheduler, or for another runner.</summary>
    public IEnumerator GetCoroutine(Action? onExitAction = null, Action? onDoneFullyAction = null)
    {
        var version = EnumeratorVersion;
        if (!TryStart())
            yield break;

        TryAdd(onExitAction, onDoneFullyAction);
        while (Step())
        {
            if (TryEndSlice())
            {
                yield return _current;
                StartSlice();
            }

            if (version != EnumeratorVersion)
                yield break;
        }

        OnDone();
    }

    /// <summary>The run as a task that takes one slice a frame.</summary>
    public async Task StartTask(Action? onExitAction = null, Action? onDoneFullyAction = null)
    {
        var run = GetCoroutine(onExitAction, onDoneFullyAction);
        while (run.MoveNext())
            await Time.NextFrame();
    }

    /// <summary>One frame's slice, for an owner that drives the runner itself. False once the run has ended.</summary>
    public bool MoveNext()
    {
        StartSlice();
        while (Step())
        {
            if (TryEndSlice())
                return true;
        }

        OnDone();
        return false;
    }

    protected virtual void OnDone()
    {
        // Taken up front, because a callback may load this runner with its next run.
        var (cancelled, onExit, onDoneFully) = (_stopAndCancel, _onExit, _onDoneFully);
        (_onExit, _onDoneFully) = ([], []);
        Exited = true;
        DoneFully = !cancelled;

        RunCallbacks(onExit, e => $"Eception in OnExit of TimedEnumerator: {_state}{e}");
        if (cancelled)
            _state = "Stopped and cancelled after " + _state;
        else
            RunCallbacks(onDoneFully, e => $"Exception in OnFully Done {e}");
    }

    private void RunCallbacks(List<Action> callbacks, Func<Exception, string> describeFailure)
    {
        foreach (var callback in callbacks)
        {
            try
            {
                callback();
            }
            catch (Exception e)
            {
                _state = describeFailure(e);
                Log.Error(_state);
                Log.Exception(e);
            }
        }
    }

    private bool TryStart()
    {
        if (_enumeratorStack.Count == 0 || _runningVersion == EnumeratorVersion)
        {
            _state = _enumeratorStack.Count == 0 ? "No enumerator" : "This enumerator is already running";
            Log.Error(_state);
            return false;
        }

        _runningVersion = EnumeratorVersion;
        StartSlice();
        _state = "Starting";
        return true;
    }

    private void StartSlice()
    {
        timer.Restart();
        if (FrameIndex != Time.FrameCount)
            (TotalTimeUsedThisFrame, FrameIndex) = (0, Time.FrameCount);
    }

    private bool TryEndSlice()
    {
        var used = timer.ElapsedMilliseconds;
        if (_currentIsUncheck || (_currentCallAgainRequest is not null && TotalTimeUsedThisFrame + used <= maxMilisecondsPerFrame))
            return false;

        TotalTimeUsedThisFrame += used;
        if (_logUnoptimizedSections && App.IsEditor && used > LongSliceMiliseconds)
            Log.Info("{0} Needs x{1} segmentation".F(_state, used / maxMilisecondsPerFrame));

        _frames++;
        return true;
    }

    /// <summary>Takes one step. False when the run is over.</summary>
    private bool Step()
    {
        if (_stopAndCancel)
            return false;

        _currentCallAgainRequest = null;
        if (_task is { IsCompleted: false })
            return true;

        _task = null;
        try
        {
            return Advance(_enumeratorStack[^1]);
        }
        catch (Exception e)
        {
            _state = "Error after {0}: {1}".F(_state, e.ToString());
            Log.Error("Managed Exception in Timed Enumerator: " + _state);
            Log.Exception(e);
            _task = null;
            _stopAndCancel = true;
            return false;
        }
    }

    private bool Advance(IEnumerator sequence)
    {
        var yielded = sequence.MoveNext();

        // The step reset its own runner: its outcome must not be booked on the new run.
        if (sequence != _enumeratorStack[^1])
            return true;

        if (yielded)
        {
            Process(sequence.Current, sequence);
            return true;
        }

        if (_enumeratorStack.Count == 1)
            return false;

        _enumeratorStack.RemoveLast();
        _currentIsUncheck = true;
        return true;
    }

    private void Process(object? value, IEnumerator source)
    {
        var yieldedItself = _currentIsUncheck && value == source;
        _currentIsUncheck = false;
        _yields++;
        _current = null;

        switch (value)
        {
            case IEnumerator nested when !yieldedItself:
                _enumeratorStack.Add(nested);
                _currentIsUncheck = true;
                break;
            case CallAgainRequest request:
                _currentCallAgainRequest = request;
                _state = request.message ?? _state;
                _task = request.task;
                break;
            case Task task:
                _task = task;
                break;
            case string text:
                _current = _state = text;
                break;
            case not IEnumerator:
                _current = value;
                break;
        }
    }

    /// <summary>Yielded to go on in the same frame if the budget allows, once the task, if any, has completed.</summary>
    public sealed class CallAgainRequest(Task? task = null, string? message = null)
    {
        public readonly Task? task = task;
        public readonly string? message = message;

        public CallAgainRequest(string? message) : this(null, message)
        {
        }
    }
}
