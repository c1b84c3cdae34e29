namespace Loftwick.Game.Framework;

/// <summary>The datum of an inner view that takes none.</summary>
public sealed class Void;
