namespace Loftwick.Game.Framework;

/// <summary>Upkeep of token lists.</summary>
public static class DelaTokenExtensions
{
    public static void RemoveDisposed<T>(this List<T> tokens) where T : IDisposableToken? =>
        tokens.RemoveAll(token => token is null || token.IsDisposed());

    /// <summary>Walks from the end to the first token that asks for delay, dropping the disposed ones it passes.</summary>
    public static bool AreDoneAndRemoveDisposed<T>(this List<T> tokens) where T : IDisposableToken?
    {
        for (var i = tokens.Count - 1; i >= 0; i--)
        {
            var token = tokens[i];
            if (token is null || token.IsDisposed())
                tokens.RemoveAt(i);
            else if (!token.IsDone())
                return false;
        }

        return true;
    }
}
