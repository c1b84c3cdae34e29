namespace Loftwick.Game.Framework;

/// <summary>A service that starts once the data tables are read. Its constructor must not read them.</summary>
public interface IResourceDependency
{
    Task OnResourceLoaded();
}
