namespace Loftwick.Engine.Skeletons;

/// <summary>How a value travels from the previous key to this one.</summary>
internal enum KeyEase
{
    Smooth,
    Linear,
    In,
    Out,
    Back,
    Step,
}
