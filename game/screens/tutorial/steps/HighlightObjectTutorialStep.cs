using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>A step that shows off an element of the screen for a while.</summary>
public sealed class HighlightObjectTutorialStep(IGameEventsService gameEventsService, IAnalyticService analyticService)
    : TutorialStep(gameEventsService, analyticService)
{
    public override IEnumerator OnExecute(TutorialViewBase? view) => ShowUntilResult(view);
}
