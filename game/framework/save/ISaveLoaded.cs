namespace Loftwick.Game.Framework;

/// <summary>A service that takes part in the save, and starts once its saved state is restored.</summary>
public interface ISaveLoaded
{
    Task OnSaveLoaded();
}
