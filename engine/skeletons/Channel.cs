namespace Loftwick.Engine.Skeletons;

/// <summary>The property of a bone or slot that a timeline drives.</summary>
internal enum Channel
{
    Move,
    Rotate,
    Scale,
    Alpha,
}
