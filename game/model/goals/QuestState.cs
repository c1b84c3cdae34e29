namespace Loftwick.Game.Model;

/// <summary>The stages of a goal.</summary>
public enum QuestState
{
    /// <summary>Offered, not accepted yet.</summary>
    Closed,
    InProgress,

    /// <summary>Reached; the reward is waiting.</summary>
    Completed,
    Claimed,
}
