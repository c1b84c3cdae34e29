namespace Loftwick.Game.Screens;

/// <summary>What a tutorial step puts on its first target.</summary>
public enum HighlightTypeEnum
{
    none,
    empty,
    finger,
    frame,
}
