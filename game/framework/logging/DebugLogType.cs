namespace Loftwick.Game.Framework;

/// <summary>The channels of the game's log. A member's name is its tag.</summary>
public enum DebugLogType
{
    Analytics,
    IAP,
    ServerMessage,
    MoneyGenerator,
    SaveService,
    WelcomeBack,
    Attribution,
    Loading,
}
