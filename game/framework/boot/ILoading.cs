namespace Loftwick.Game.Framework;

/// <summary>A service that the loading screen waits for.</summary>
public interface ILoading
{
    LoadingState LoadingState { get; }
}
