namespace Loftwick.Game.Screens;

/// <summary>A tutorial's or a step's condition as data: its class and its arguments.</summary>
public sealed class TutorialTriggerPrototype
{
    public string Type { get; set; } = "";
    public object? Value { get; set; }
    public Dictionary<string, object?>? Args { get; set; }
}
