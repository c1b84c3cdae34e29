namespace Loftwick.Game.Presentation;

/// <summary>Draws any track, the current one included.</summary>
public sealed class RandomClipProvider : INextClipProvider
{
    public int GetNextIndex(int current, List<string> all) => Rng.Range(0, all.Count);
}
