namespace Loftwick.Game.Model;

/// <summary>The condition that must hold before a goal can be accepted.</summary>
public interface IQuestTrigger
{
    /// <summary>The condition's texts for the goals window, or null for a condition of the goal chain.</summary>
    IQuestTriggerInfo? Info { get; }

    /// <summary>True when the info's value is a progress text to be shown.</summary>
    bool HasProgression { get; }

    void Init(object? value);

    bool CheckCondition();

    /// <summary>Signals whenever the condition may have changed.</summary>
    Observable<Unit> Bind();
}
