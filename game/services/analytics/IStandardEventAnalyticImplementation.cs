namespace Loftwick.Game.Services;

/// <summary>Marks a sink that also receives an event under its standard name, when it has one.</summary>
public interface IStandardEventAnalyticImplementation : IAnalyticImplementation;
