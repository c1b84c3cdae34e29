namespace Loftwick.Game.Framework;

/// <summary>Which order a reset visits the services in.</summary>
public enum ResetType
{
    /// <summary>Registration order, the game events last, which leaves no game-event subscription. For debugging.</summary>
    Default,

    /// <summary>Money and game events first, so that the others can refund and subscribe again.</summary>
    RefreshBalance,
}
