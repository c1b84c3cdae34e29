namespace Loftwick.Game.Framework;

/// <summary>The layer that a window is placed on.</summary>
public enum CanvasType
{
    Window,
    Tutorial,
}
