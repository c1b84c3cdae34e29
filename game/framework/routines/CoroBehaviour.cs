namespace Loftwick.Game.Framework;

/// <summary>The component that owns the routine service's routines.</summary>
public sealed class CoroBehaviour : Component;
