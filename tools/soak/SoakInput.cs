namespace Loftwick.Tools;

/// <summary>One thing done to the game. It is named before it is performed, so that a failure's report has it.</summary>
public readonly record struct SoakInput(string Name, Action Perform);
