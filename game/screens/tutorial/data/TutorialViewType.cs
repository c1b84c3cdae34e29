namespace Loftwick.Game.Screens;

/// <summary>Which overlay a tutorial step shows.</summary>
public enum TutorialViewType
{
    simple,
    none,
}
