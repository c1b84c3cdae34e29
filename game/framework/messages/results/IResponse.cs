namespace Loftwick.Game.Framework;

/// <summary>A reply from one of the game's servers.</summary>
public interface IResponse
{
    MessageResult? Result { get; set; }
}
