using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>A step that only says something, until its apply button is pushed or its time is up.</summary>
public sealed class EmptyTutorialStep(IGameEventsService gameEventsService, IAnalyticService analyticService)
    : TutorialStep(gameEventsService, analyticService)
{
    public override IEnumerator OnExecute(TutorialViewBase? view) => ShowUntilResult(view);
}
