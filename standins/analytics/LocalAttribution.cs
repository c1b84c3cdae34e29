using Loftwick.Engine.Services;

namespace Loftwick.StandIns;

/// <summary>An attribution service that writes each event to a file.</summary>
public sealed class LocalAttribution : IAttributionSdk
{
    public Journal<AttributionEvent> Events { get; } = new("attribution");

    public void Track(AttributionEvent attributionEvent) => Events.AppendAfterFrame(attributionEvent);
}
