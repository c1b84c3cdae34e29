/*
 * Holds once the start tutorial is complete, whatever value Init is given, and is signalled by
 * claims in the goal chain. Both services arrive by field injection, so subclasses need no
 * constructor.
 */
namespace Loftwick.Game.Model;

/// <summary>The opening tutorial is over.</summary>
public partial class QuestCompletedTrigger : IQuestTrigger
{
    [Inject] private readonly ITutorialService _tutorialService = null!;
    [Inject] private readonly ITutorialQuestService _tutorialQuestService = null!;

    public IQuestTriggerInfo? Info => null;
    public bool HasProgression => false;

    public void Init(object? value)
    {
    }

    public bool CheckCondition() => _tutorialService.StartTutorialComplete();

    public Observable<Unit> Bind() => _tutorialQuestService.QuestClaimed.AsUnitObservable();
}
