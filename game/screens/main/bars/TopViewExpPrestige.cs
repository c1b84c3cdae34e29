namespace Loftwick.Game.Screens;

/// <summary>The parts of a bar with money, knowledge, respect and the level, for a window that fills them itself.</summary>
public sealed class TopViewExpPrestige : Component
{
    public required Label GoldText { get; init; }
    public required Label ExpText { get; init; }
    public required Label PrestigeText { get; init; }
    public required LevelView LevelView { get; init; }
}
