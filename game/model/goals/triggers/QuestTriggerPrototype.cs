namespace Loftwick.Game.Model;

/// <summary>A goal's condition as data: its class, and the value that it is initialised with.</summary>
public sealed record QuestTriggerPrototype(string Type, object? Value);
