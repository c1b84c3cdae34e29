/*
 * Adds inspector buttons that skip every tutorial or forget which ones are finished.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Screens;

public sealed partial class TutorialService : IVEXI
{
    public void Inspect()
    {
        if ("Stop Tutorial".Click())
            SkipAll();

        if ("Reset Tutorial".Click().nl())
            _tutorialsDone.Clear();
    }

    private void SkipAll()
    {
        CancelTutorial();
        _tutorialsDone.AddRange(_resourceService.TutorialPrototype.Data.Keys);
        _gameEventsService.Invoke(GameEventType.skipTutorial, removeAfterInvoke: true);
        _gameEventsService.Invoke(GameEventType.enableTutorialSave, removeAfterInvoke: true);
        // Needed because the built states are not marked done, and StartIfDue checks the state,
        // not the saved list.
        _triggerDisposable.Clear();
    }
}
