/*
 * Passes while the score is strictly above the record's number: with 100 there, a score of 100
 * fails and 101 passes.
 */
namespace Loftwick.Game.Screens;

/// <summary>The example service's score is above a number.</summary>
public sealed class PlayerScoreTutorialTrigger(IPlayerServiceExample example) : ITutorialTrigger
{
    private long _score;

    public void Initialize(TutorialTriggerPrototype prototype) => _score = TriggerArgument.Whole64(prototype.Value);

    public bool CheckStart() => example.Score > _score;

    public Observable<Unit> Bind() => example.ScoreStream.AsUnitObservable();
}
