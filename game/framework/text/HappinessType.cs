namespace Loftwick.Game.Framework;

/// <summary>The mood that the character shows.</summary>
public enum HappinessType
{
    None,
    Happy,
    Normal,
    Sad,
}
