namespace Loftwick.Game.Framework;

/// <summary>A token that its registries forget once it is disposed.</summary>
public interface IDisposableToken : IToken, IDisposable
{
    bool IsDisposed();
}
