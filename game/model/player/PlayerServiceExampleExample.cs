/*
 * Publishes one score in three forms: a plain property, a cell that holds the latest value and a
 * stream that passes on each change. AddScore updates all three.
 */
namespace Loftwick.Game.Model;

/// <summary>Counts a score that is never saved.</summary>
public sealed class PlayerServiceExampleExample : IPlayerServiceExample
{
    private readonly ResourceService _resourceService;
    private readonly Subject<int> _scoreStream = new();

    public PlayerServiceExampleExample(ResourceService resourceService)
    {
        _resourceService = resourceService;
        Log.Info("Initialize PlayerServiceExample");
    }

    public int Score { get; private set; }
    public Observable<int> ScoreStream => _scoreStream;
    public ReactiveProperty<int> ScoreCell { get; } = new();

    public void AddScore()
    {
        // Score rises first, so listeners to the cell or the stream who read it see the new value.
        Score++;
        ScoreCell.Value = Score;
        _scoreStream.OnNext(Score);
    }

    public string GetRandomName()
    {
        // The name is the Android_id of a random product row, so the table must not be empty.
        var products = _resourceService.IapProductPrototype.Data.Values;
        return products.ElementAt(Rng.Range(0, products.Count)).Android_id;
    }
}
