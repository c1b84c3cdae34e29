namespace Loftwick.Game.Services;

/// <summary>Where the event collector is, and how much it takes at once.</summary>
public sealed class CorvantaAnalytic : Component
{
    public string Url { get; init; } = Settings.Get("collector.url", "");

    /// <summary>The credential that follows "Basic ". Never log it.</summary>
    public string Auth { get; init; } = Settings.Get("collector.credential", "");

    /// <summary>The most records in one request, at least 1.</summary>
    public int Chunk { get; set => field = Math.Max(1, value); } = 1000;

    /// <summary>Makes the component on an object that outlives every scene.</summary>
    public static CorvantaAnalytic Create(string name) => Scenes.Persistent.Add(new Node(name)).Add<CorvantaAnalytic>();
}
