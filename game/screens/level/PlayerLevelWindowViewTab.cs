namespace Loftwick.Game.Screens;

/// <summary>The pages of the player level window.</summary>
public enum PlayerLevelWindowViewTab
{
    Upgrade,
    Statistic,
}
