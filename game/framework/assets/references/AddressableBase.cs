using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>Names one asset of the catalogue and loads it on demand.</summary>
[Serializable]
public abstract partial class AddressableBase
{
    [Transient] private AssetHandle _handle = AssetHandle.Invalid;

    /// <summary>The asset's address.</summary>
    public string? Reference { get; set; }

    public object? Result => _handle.Result;

    public string? GetReference() => Reference;

    /// <summary>Not valid before the first load, nor after a release.</summary>
    public AssetHandle GetHandle() => _handle;

    /// <summary>Always starts a new load, without releasing the last.</summary>
    public void StartLoad() => _handle = Load(Reference ?? throw new InvalidOperationException("The reference names no asset"));

    public void Release() => _handle.Release();

    protected abstract AssetHandle Load(string address);

    /// <summary>
    /// Loads unless a load was started before, then delivers the asset, or null when there is none. The first load
    /// delivers from the handle's own completion, so the caller hears even when it stops the routine before the end.
    /// </summary>
    protected IEnumerator GetAsync_Internal<T>(Action<T?>? onComplete) where T : class
    {
        if (GetReference().IsNullOrEmpty())
        {
            Deliver(onComplete);
            yield break;
        }

        if (GetHandle().IsValid)
        {
            yield return GetHandle().WaitDone();
            Deliver(onComplete);
            yield break;
        }

        try
        {
            StartLoad();
            GetHandle().OnCompleted(handle =>
            {
                if (!handle.IsDone)
                    return;

                var deliver = onComplete;
                onComplete = null;
                Deliver(deliver);
            });
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            var deliver = onComplete;
            onComplete = null;
            Deliver(deliver);
        }

        yield return GetHandle().WaitDone();
    }

    // A loaded asset of another type than the caller asked for is the caller's fault, so the cast throws.
    private void Deliver<T>(Action<T?>? onComplete) where T : class => onComplete?.Invoke((T?)Result);
}
