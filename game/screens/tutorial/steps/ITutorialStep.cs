using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>One step of a tutorial. It runs again and again until it reports that it is done.</summary>
public interface ITutorialStep
{
    TutorialStepPrototype Prototype { get; }
    bool IsDone { get; }

    void Initialize(TutorialStepPrototype prototype, ITutorialConditionFactory conditionFactory);

    bool CheckToStart();

    void OnEnter();

    /// <summary>A routine that ends when the step has run. The view is null for a step that shows none.</summary>
    IEnumerator OnExecute(TutorialViewBase? view);

    void OnExit();
}
