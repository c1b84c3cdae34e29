namespace Loftwick.Game.Framework;

/// <summary>Which order a reset visits the services in.</summary>
public enum ResetType
{
    /// <summary>Registration order. It leaves no game-event subscriptions, so it is for debugging only.</summary>
    Default,

    /// <summary>Money and game events first, so that the others can refund and subscribe again.</summary>
    RefreshBalance,
}
