namespace Loftwick.Game.Framework;

/// <summary>A message to one of the game's servers.</summary>
public interface IMessage
{
    /// <summary>The endpoint, appended to the server's base address.</summary>
    string Path { get; }
}
