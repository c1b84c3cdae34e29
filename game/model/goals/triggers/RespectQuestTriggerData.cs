namespace Loftwick.Game.Model;

/// <summary>The kind of shop item, by name, and the tier that a goal requires.</summary>
public sealed record RespectQuestTriggerData(string Type, int Tier);
