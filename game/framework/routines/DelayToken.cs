namespace Loftwick.Game.Framework;

/// <summary>A named, reusable request that queued windows wait for something that must not be interrupted.</summary>
public sealed partial class DelayToken(bool needsToDelay, string reason) : IDisposableToken
{
    private readonly string _reason = reason;
    private bool _isManaged = true;
    private bool _needDelay = needsToDelay;

    /// <summary>Raised by every assignment of the two flags, changed or not.</summary>
    public event Action? onChange;

    /// <summary>Why the token exists, for the debug pages.</summary>
    public string Reason => _reason;

    public bool IsManaged
    {
        get => _isManaged;
        set
        {
            _isManaged = value;
            onChange?.Invoke();
        }
    }

    public bool IsNotDone
    {
        get => _needDelay;
        set
        {
            _needDelay = value;
            onChange?.Invoke();
        }
    }

    public bool IsDone() => !_needDelay;

    public bool IsDisposed() => !_isManaged;

    public void Dispose()
    {
        IsNotDone = false;
        IsManaged = false;
    }
}
