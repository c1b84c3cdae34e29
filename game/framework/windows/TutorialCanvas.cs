namespace Loftwick.Game.Framework;

/// <summary>The layer of the tutorial's overlay, above every window.</summary>
public sealed class TutorialCanvas : UICanvas;
