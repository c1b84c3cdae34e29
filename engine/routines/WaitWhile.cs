using System.Collections;

namespace Loftwick.Engine;

/// <summary>Yielded by a routine to wait while a condition holds. If it is false already, no frame is lost.</summary>
public class WaitWhile(Func<bool> condition) : IEnumerator
{
    public object? Current => null;

    public bool MoveNext() => condition();

    void IEnumerator.Reset() => throw new NotSupportedException("A wait has no position to return to.");
}
