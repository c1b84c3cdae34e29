namespace Loftwick.Game.Model;

/// <summary>Which goals a refresh of the board or of the goal chain concerns.</summary>
public enum RefreshType
{
    /// <summary>On the board the claimed goals; in the chain the short and the long ones.</summary>
    Simple,

    /// <summary>The goals of the board that were never accepted.</summary>
    Ad,
    All,
    Short,
    Long,
}
