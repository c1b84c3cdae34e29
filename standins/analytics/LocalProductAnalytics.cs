using Loftwick.Engine.Services;

namespace Loftwick.StandIns;

/// <summary>A product-analytics service that writes each event to a file, and signs in whoever has a token from the endpoint.</summary>
public sealed class LocalProductAnalytics(TokenEndpoint tokens) : IProductAnalyticsSdk
{
    public Journal<LoggedEvent> Events { get; } = new("product_analytics");

    public DependencyStatus Status { get; set; }

    /// <summary>How long the dependency check and a sign-in take.</summary>
    public TimeSpan Delay { get; set; }

    public bool CancelsSignIn { get; set; }

    public void CheckDependencies(Action<DependencyStatus> onChecked) => Later.Run(Delay, () =>
    {
        // Joined, so that the check ends in the same frame on every run.
        var worker = new Thread(() => onChecked(Status));
        worker.Start();
        worker.Join();
    });

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) => Events.AppendAfterFrame(new LoggedEvent(name, parameters));

    public async Task<SignedInUser> SignInWithCustomTokenAsync(string token)
    {
        await Time.Delay(Delay);
        if (CancelsSignIn)
            throw new OperationCanceledException();

        return new SignedInUser("Local player", tokens.UserOf(token) ?? throw new UnauthorizedAccessException("The token is not known"));
    }
}
