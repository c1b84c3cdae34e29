namespace Loftwick.Game.Model;

/// <summary>The skill and the level that a goal requires.</summary>
public sealed record SkillQuestTriggerData(string Id, int Level);
