namespace Loftwick.Game.Framework;

/// <summary>The game's scenes, by build index.</summary>
public enum SceneName
{
    Boostrap,
    Loading,
    Main,
}
