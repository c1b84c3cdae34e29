namespace Loftwick.Engine.Assets;

/// <summary>One line of a manifest: how to make an asset, and the one copy of it while it has users.</summary>
internal sealed class AssetEntry(string address, Func<object> load, string? path = null)
{
    private object? _asset;
    private bool _isKept;

    public int Users { get; private set; }

    /// <summary>The files that the asset is made from; none when code builds it.</summary>
    public FileInfo[] Files => path == null ? [] : Directory.Exists(path) ? new DirectoryInfo(path).GetFiles() : [new FileInfo(path)];

    /// <summary>Whether its files have been read in this run.</summary>
    public bool IsFetched { get; set; }

    public void AddUser() => Users++;

    public void RemoveUser()
    {
        if (--Users == 0 && !_isKept)
            _asset = null;
    }

    public bool Holds(object asset) => _asset == asset;

    public void Unload() => _asset = null;

    /// <summary>Lets go of a file's asset that no handle uses. The result takes it back, unless it has been collected meanwhile.</summary>
    public Action? Loosen()
    {
        if (_asset is null || Users > 0 || path is null)
            return null;

        var loose = new WeakReference(_asset);
        _asset = null;
        return () => _asset = loose.Target;
    }

    /// <summary>The asset, or the component of that type on a template's root; the default when it is neither.</summary>
    public T? Get<T>(bool keep)
    {
        if (_asset is null or EngineObject { IsDestroyed: true })
            _asset = load();

        _isKept |= keep;
        IsFetched = true;
        if (_asset is EngineObject { Name: "" } unnamed)
            unnamed.Name = address[(address.LastIndexOf('/') + 1)..];

        return _asset switch
        {
            T asset => asset,
            Node template => template.Components.OfType<T>().FirstOrDefault(),
            _ => default,
        };
    }
}
