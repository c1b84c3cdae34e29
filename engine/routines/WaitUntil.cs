namespace Loftwick.Engine;

/// <summary>Yielded by a routine to wait until a condition holds. If it holds already, no frame is lost.</summary>
public sealed class WaitUntil(Func<bool> condition) : WaitWhile(() => !condition());
