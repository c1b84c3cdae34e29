namespace Loftwick.Game.Framework;

/// <summary>The layer of ordinary windows.</summary>
public sealed class WindowCanvas : UICanvas;
