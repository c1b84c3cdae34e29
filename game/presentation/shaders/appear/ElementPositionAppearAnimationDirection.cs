namespace Loftwick.Game.Presentation;

/// <summary>The side of the screen that an element slides in from.</summary>
public enum ElementPositionAppearAnimationDirection
{
    Top = 0,
    Bot = 1,
    Left = 2,
    Right = 3,
}
