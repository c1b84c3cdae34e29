namespace Loftwick.Game.Presentation;

/// <summary>The counter that flying icons are meant for.</summary>
public enum AnimatedStatType
{
    None,
    Money,
    PremiumMoney,
    Knowledge,
    Respect,
}
