namespace Loftwick.Game.Screens;

/// <summary>The show data of the level-up window.</summary>
public sealed class LevelUpViewData : ViewData
{
    /// <summary>Run once as the window sets itself up. It raises the level, so that happens only when the window really opens.</summary>
    public Action? onShow { get; set; }
}
