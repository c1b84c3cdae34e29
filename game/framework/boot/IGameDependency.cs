namespace Loftwick.Game.Framework;

/// <summary>A service that starts last, when every other service is running on the loaded save.</summary>
public interface IGameDependency
{
    Task OnGameLoaded();
}
