/*
 * Passes every check and ignores its value; its signal stream completes at once without emitting,
 * so it never prompts a recheck.
 */
namespace Loftwick.Game.Model;

/// <summary>The condition of a goal that has none.</summary>
public sealed class EmptyQuestTrigger : IQuestTrigger
{
    public IQuestTriggerInfo Info { get; } = new QuestTriggerInfoBase("Empty Condition", "", "");
    public bool HasProgression => false;

    public void Init(object? value)
    {
    }

    public bool CheckCondition() => true;

    public Observable<Unit> Bind() => Observable.Empty<Unit>();
}
