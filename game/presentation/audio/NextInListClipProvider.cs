namespace Loftwick.Game.Presentation;

/// <summary>Goes through the tracks in order, round and round.</summary>
public sealed class NextInListClipProvider : INextClipProvider
{
    public int GetNextIndex(int current, List<string> all) => (current + 1) % all.Count;
}
