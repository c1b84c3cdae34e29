namespace Loftwick.Engine;

/// <summary>The per-frame hooks of a component, named as its methods are.</summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    OnFixedUpdate = 1,
    OnUpdate = 2,
    OnLateUpdate = 4,
    OnGui = 8,
}
