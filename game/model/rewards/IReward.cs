namespace Loftwick.Game.Model;

/// <summary>Something given to the player: initialised from a table value, shown, then applied.</summary>
public interface IReward
{
    /// <summary>What views show, or null for a reward that is not shown.</summary>
    IRewardInfo? Info { get; }

    void Initialize(object? data);

    void Apply();
}
