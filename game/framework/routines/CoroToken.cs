using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>A wait handle: a routine that yields it waits until the work it stands for has finished.</summary>
public class CoroToken : IEnumerator
{
    /// <summary>For callers that must return a token when there is nothing to wait for.</summary>
    public static CoroToken Done { get; } = new() { UpdateFinished = true };

    public virtual bool UpdateFinished { get; set; }

    public object? Current => null;

    public bool MoveNext() => !UpdateFinished;

    public void Reset()
    {
    }
}
