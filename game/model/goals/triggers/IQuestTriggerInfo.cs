namespace Loftwick.Game.Model;

/// <summary>The texts that describe a goal's condition.</summary>
public interface IQuestTriggerInfo
{
    string Desc { get; set; }
    string Value { get; set; }

    /// <summary>An inline sprite tag.</summary>
    string Icon { get; set; }
}
