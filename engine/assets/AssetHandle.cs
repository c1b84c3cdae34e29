namespace Loftwick.Engine.Assets;

/// <summary>One claim on a load. The asset stays loaded until every handle for it has been released.</summary>
public abstract class AssetHandle
{
    private Action? _onRelease;

    private protected AssetHandle(string debugName, Action? onRelease)
    {
        DebugName = debugName;
        _onRelease = onRelease;
    }

    /// <summary>A handle that refers to no load.</summary>
    public static AssetHandle Invalid { get; } = AssetHandle<object>.Invalid;

    public string DebugName { get; }

    /// <summary>False once released.</summary>
    public bool IsValid => _onRelease != null;

    /// <summary>True once the load has ended, well or badly, and for a handle that is not valid.</summary>
    public bool IsDone => Status != AssetStatus.None || !IsValid;

    public AssetStatus Status { get; private protected set; }

    public Exception? Error { get; private protected set; }

    public float Progress
    {
        get => IsDone ? 1 : field;
        internal set;
    }

    /// <summary>The asset; null before the load is done, after a failure and after release.</summary>
    public object? Result { get; private protected set; }

    /// <summary>Completes when the load ends, and never faults.</summary>
    public abstract Task Task { get; }

    /// <summary>Calls back when the load ends, or at once if it has.</summary>
    public abstract void OnCompleted(Action<AssetHandle> callback);

    /// <summary>Gives the claim up. A load still under way ends empty. Releasing twice does nothing.</summary>
    public void Release()
    {
        var onRelease = _onRelease;
        _onRelease = null;
        Result = null;
        onRelease?.Invoke();
    }
}
