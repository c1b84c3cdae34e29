namespace Loftwick.Game.Screens;

/// <summary>The parts of a level display, for a window that fills them itself.</summary>
public sealed class LevelView : Component
{
    public required Image ProgressBarFill { get; init; }
    public required Label LevelText { get; init; }
}
