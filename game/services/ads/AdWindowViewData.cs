namespace Loftwick.Game.Services;

/// <summary>A request for an ad, held by the wait window until one has loaded.</summary>
public sealed class AdWindowViewData : ViewData
{
    public required string ContentType { get; init; }
    public Action<bool>? Action { get; init; }
}
