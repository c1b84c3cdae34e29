namespace Loftwick.Game.Model;

/// <summary>One line of the conditions listed under a locked shop item.</summary>
public sealed record UnlockConditionData(string Task, bool IsCompleted);
