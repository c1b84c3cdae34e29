namespace Loftwick.Engine.Services;

/// <summary>Where an installation came from, as the attribution service reports it.</summary>
public sealed record AttributionData(string? AdvertisingId, string? Network, string? AdGroup, string? Campaign, string? Creative);
