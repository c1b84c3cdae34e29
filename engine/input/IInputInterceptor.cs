namespace Loftwick.Engine;

/// <summary>Something drawn above the scene that gets first refusal of all input.</summary>
public interface IInputInterceptor
{
    /// <summary>Returns true to keep the event from the scene. Releases reach the scene regardless, so nothing there stays held.</summary>
    bool Consume(in InputEvent input);
}
