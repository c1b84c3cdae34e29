namespace Loftwick.Game.Framework;

/// <summary>Counts the users of each address. A release too many is logged, and leaves the count at zero.</summary>
public sealed class AddressablePool<T>(IAddressableService addressableService) : IPool<T>
{
    private readonly Dictionary<string, AddressableUtils.AssetHandleDisposable<T>> _cached = [];
    private readonly Dictionary<string, int> _cachedCount = [];

    public Task Initialization() => Task.CompletedTask;

    public async Task<T?> Load(string path)
    {
        _cachedCount[path] = _cachedCount.GetValueOrDefault(path) + 1;
        if (!_cached.TryGetValue(path, out var handle))
            _cached[path] = handle = addressableService.LoadAsync<T>(path);

        await handle.Task;
        return handle.Result;
    }

    public void Release(string path)
    {
        if (path == "")
            return;

        // A count below zero would give the asset back under the feet of its next users.
        var count = _cachedCount.GetValueOrDefault(path) - 1;
        _cachedCount[path] = Math.Max(count, 0);
        if (count > 0)
            return;

        if (_cached.Remove(path, out var handle))
            handle.Dispose();
        else
            Log.Error("Token {0} not cached".F(path));
    }
}
