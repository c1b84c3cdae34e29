namespace Loftwick.Game.Model;

/// <summary>An earlier goal of the chain, if one is named, has been claimed. Marks a goal of the opening sequence.</summary>
public sealed class TutorialQuestCompleted(ITutorialQuestService chain) : IQuestTrigger
{
    private string _requiredTutorialQuestId = "";

    public IQuestTriggerInfo? Info => null;
    public bool HasProgression => false;

    public void Init(object? value) => _requiredTutorialQuestId = TableValue.Text(value);

    public bool CheckCondition() => _requiredTutorialQuestId.Length == 0 || chain.IsClaimed(_requiredTutorialQuestId);

    public Observable<Unit> Bind() => chain.QuestClaimed.AsUnitObservable();
}
