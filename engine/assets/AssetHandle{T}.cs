namespace Loftwick.Engine.Assets;

/// <summary>A claim on the load of a <typeparamref name="T"/>.</summary>
public sealed class AssetHandle<T> : AssetHandle
{
    private readonly TaskCompletionSource<T?> _completion = new();
    private List<Action<AssetHandle<T>>>? _callbacks = [];

    internal AssetHandle(string debugName, Action? onRelease) : base(debugName, onRelease)
    {
        if (onRelease == null)
            End();
    }

    public static new AssetHandle<T> Invalid { get; } = new("Invalid handle", null);

    public new T? Result => base.Result is T result ? result : default;

    public override Task<T?> Task => _completion.Task;

    /// <summary>Calls back when the load ends, or at once if it has.</summary>
    public void OnCompleted(Action<AssetHandle<T>> callback)
    {
        if (_callbacks == null)
            callback(this);
        else
            _callbacks.Add(callback);
    }

    public override void OnCompleted(Action<AssetHandle> callback) => OnCompleted((AssetHandle<T> handle) => callback(handle));

    /// <summary>Ends the load with what the work gives, or as a logged failure when it throws.</summary>
    internal void Complete(Func<T> work)
    {
        try
        {
            if (IsValid)
            {
                base.Result = work();
                Status = AssetStatus.Succeeded;
            }
        }
        catch (Exception error)
        {
            Status = AssetStatus.Failed;
            Error = error;
            Log.Error($"Could not load \"{DebugName}\": {(error is KeyNotFoundException ? error.Message : error)}");
        }

        End();
    }

    private void End()
    {
        var callbacks = _callbacks ?? [];
        _callbacks = null;
        foreach (var callback in callbacks)
        {
            try
            {
                callback(this);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        _completion.SetResult(Result);
    }
}
