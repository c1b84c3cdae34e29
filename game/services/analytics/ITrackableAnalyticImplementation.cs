namespace Loftwick.Game.Services;

/// <summary>Marks a sink that knows events by their attribution token instead of their key.</summary>
public interface ITrackableAnalyticImplementation : IAnalyticImplementation;
