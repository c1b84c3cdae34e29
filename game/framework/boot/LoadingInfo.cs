namespace Loftwick.Game.Framework;

/// <summary>What the loading screen shows: the bar's fill, which may exceed 1, and the text under it.</summary>
public readonly record struct LoadingInfo(float Progress, string ProgressInfo);
