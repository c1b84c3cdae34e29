namespace Loftwick.Engine.Injection;

/// <summary>A mistake in the registrations: something is missing, ambiguous or needs itself to be constructed.</summary>
public sealed class InjectionException(string message) : InvalidOperationException(message);
