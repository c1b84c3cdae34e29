namespace Loftwick.Engine.Services;

/// <summary>One event for the attribution service. Its parameters keep their order.</summary>
public sealed record AttributionEvent(string Token)
{
    public OrderedDictionary<string, string> CallbackParameters { get; init; } = [];

    public OrderedDictionary<string, string> PartnerParameters { get; init; } = [];

    public float? Revenue { get; init; }

    public string? Currency { get; init; }

    public string? TransactionId { get; init; }
}
