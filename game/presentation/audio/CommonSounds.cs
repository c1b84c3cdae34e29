namespace Loftwick.Game.Presentation;

/// <summary>The sounds that widgets choose from. A member's name is its key in the sound table.</summary>
public enum CommonSounds
{
    None,
    Click,
    Tab,
    CloseClick,
    BackButton,
    PressDown,
    MouseLeave,
    OkButton,
    OpenScreenClick,
    Coins,
    Gems,
    Respect,
    Ticking,
    PremiumStuff,
}
