namespace Loftwick.Engine.Services;

/// <summary>The attribution service, which knows events by token. It is always ready.</summary>
public interface IAttributionSdk
{
    void Track(AttributionEvent attributionEvent);
}
