namespace Loftwick.Game.Framework;

/// <summary>Which order a reset visits the services in.</summary>
public enum ResetType
{
    /// <summary>The game events first, so that the services subscribe to them again, then registration order. For debugging.</summary>
    Default,

    /// <summary>Money and game events first, so that the others can refund and subscribe again.</summary>
    RefreshBalance,
}
