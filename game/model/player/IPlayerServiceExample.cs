namespace Loftwick.Game.Model;

/// <summary>A minimal service that shows how one publishes its state. Only the example window uses it.</summary>
public interface IPlayerServiceExample : IService
{
    int Score { get; }
    Observable<int> ScoreStream { get; }
    ReactiveProperty<int> ScoreCell { get; }

    void AddScore();

    string GetRandomName();
}
