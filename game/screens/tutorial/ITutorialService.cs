namespace Loftwick.Game.Screens;

/// <summary>Runs the tutorials of the table, one at a time, and remembers which are finished.</summary>
public interface ITutorialService : IService
{
    bool TutorialIsRun { get; }
    Observable<string> TutorialRunSubject { get; }

    /// <summary>Signals when nothing is running any more, so a waiting tutorial can start from within the signal.</summary>
    Observable<string> TutorialEndSubject { get; }

    Observable<Unit> TutorialCancelSubject { get; }

    void StartTutorial(string id);

    /// <summary>Stops the running tutorial without finishing it; its triggers can start it again.</summary>
    void CancelTutorial();

    bool IsFinished(string tutorialId);

    /// <summary>True once the opening tutorial is finished.</summary>
    bool StartTutorialComplete();
}
