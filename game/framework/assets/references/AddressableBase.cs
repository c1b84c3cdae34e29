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

    /// <summary>Loads unless a load was started before, then delivers the asset, or null when there is none.</summary>
    protected IEnumerator GetAsync_Internal<T>(Action<T?>? onComplete) where T : class
    {
        if (Reference.IsNonEmpty() && !_handle.IsValid)
            Guarded.Run(StartLoad);

        yield return _handle.WaitDone();
        onComplete?.Invoke((T?)Result);
    }
}
