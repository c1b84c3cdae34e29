using System.Collections;

namespace Loftwick.Library;

/// <summary>A re-entrancy guard, not a mutex. A routine that yields it waits until it is free.</summary>
public sealed class LoopLock : IEnumerator
{
    private volatile bool _lLock;

    public bool Unlocked => !_lLock;

    public object Current => _lLock;

    /// <summary>Holds the lock until the result is disposed. Check <see cref="Unlocked"/> first.</summary>
    public SkipLock Lock()
    {
        if (_lLock)
            Log.Error("Should check it is Unlocked before calling a Lock");

        return new SkipLock(this);
    }

    public bool MoveNext() => _lLock;

    public void Reset()
    {
        // Waiting has no position to rewind.
    }

    /// <summary>The scope for which a lock is held.</summary>
    public sealed class SkipLock : IDisposable
    {
        private readonly LoopLock creator;

        public SkipLock(LoopLock creator)
        {
            this.creator = creator;
            creator._lLock = true;
        }

        public void Dispose() => creator._lLock = false;
    }
}
