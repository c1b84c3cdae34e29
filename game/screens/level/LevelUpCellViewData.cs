namespace Loftwick.Game.Screens;

/// <summary>The value on one line of the level-up window, and the seconds before the line appears.</summary>
public sealed record LevelUpCellViewData(string Text, float Delay);
