namespace Loftwick.Game.Framework;

/// <summary>The content that an inner view reports to the window service.</summary>
public enum InnerViewType
{
    Unknown = -1,
    None,
}
