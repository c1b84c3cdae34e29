/*
 * Wraps load handles so that an owner can release them through Dispose, gather them in a
 * CompositeDisposable, or wait for them in a coroutine. The wrappers pass reads straight to the
 * handle and keep no state beside it. The typed wrapper logs and checks the handle before it
 * releases, while the untyped one releases directly.
 */
using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>Makes load handles disposable, collectable and waitable.</summary>
public static class AddressableUtils
{
    /// <summary>Releases the handle when the group is disposed.</summary>
    public static void Add(this CompositeDisposable? collector, AssetHandle handle)
    {
        // An invalid handle is left out silently. With a null collector nothing takes the handle
        // over, so releasing it stays with the caller.
        if (handle.IsValid)
            collector?.Add(new AssetHandleDisposable(handle));
    }

    public static void AddTo(this AssetHandle handle, CompositeDisposable? collector) => Add(collector, handle);

    /// <summary>
    /// Waits for completion, not for success, so the caller still has to look at the result.
    /// </summary>
    public static IEnumerator WaitDone(this AssetHandle handle) => new WaitUntil(() => handle.IsDone);

    public static IEnumerator WaitDone(this AssetHandleDisposable handle) => new WaitUntil(() => handle.IsDone);

    public static IEnumerator WaitDone<T>(this AssetHandleDisposable<T> handle) => handle.Handle.WaitDone();

    /// <summary>Owns one load of any type.</summary>
    public sealed class AssetHandleDisposable(AssetHandle handle) : IDisposable
    {
        public object? Result => handle.Result;

        public Task Task => handle.Task;

        public bool IsDone => handle.IsDone;

        public bool IsValid() => handle.IsValid;

        public void Dispose() => handle.Release();
    }

    /// <summary>Owns one load of a <typeparamref name="T"/>. Disposing it twice is an error.</summary>
    public sealed class AssetHandleDisposable<T>(AssetHandle<T> handle) : IDisposable
    {
        public T? Result => handle.Result;

        public Task<T?> Task => handle.Task;

        public bool IsDone => handle.IsDone;

        public string DebugName => handle.DebugName;

        internal AssetHandle<T> Handle => handle;

        public bool IsValid() => handle.IsValid;

        public void Dispose()
        {
            Log.Info("AddressableService Release " + DebugName);
            // A release makes the handle invalid, so a second Dispose ends in the logged error and
            // does not reach Release again.
            if (handle.IsValid)
                handle.Release();
            else
                Log.Error("Releasing invalid handle");
        }
    }
}
