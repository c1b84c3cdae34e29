namespace Loftwick.Game.Presentation;

/// <summary>Chooses the track that follows another in a playlist.</summary>
public interface INextClipProvider
{
    int GetNextIndex(int current, List<string> all);
}
