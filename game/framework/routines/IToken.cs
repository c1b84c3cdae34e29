namespace Loftwick.Game.Framework;

/// <summary>Something that others can wait for.</summary>
public interface IToken
{
    bool IsDone();
}
