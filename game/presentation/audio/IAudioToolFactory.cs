namespace Loftwick.Game.Presentation;

/// <summary>Makes audio sources that last as long as the game.</summary>
public interface IAudioToolFactory
{
    AudioTool Create(string nameBase);
}
