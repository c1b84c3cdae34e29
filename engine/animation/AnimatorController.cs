namespace Loftwick.Engine.Animation;

/// <summary>What the parameters of an <see cref="Animator"/> look like. Copies of a template share it.</summary>
public sealed class AnimatorController : EngineObject
{
    internal Dictionary<string, (AnimationClip? WhenTrue, AnimationClip? WhenFalse)> Bools { get; } = [];

    internal Dictionary<string, AnimationClip> Triggers { get; } = [];

    /// <summary>A state that is held: its clip plays when the value changes, and again whenever the animator is enabled.</summary>
    public AnimatorController OnBool(string name, AnimationClip? whenTrue, AnimationClip? whenFalse = null)
    {
        Bools[name] = (whenTrue, whenFalse);
        return this;
    }

    /// <summary>A clip that plays once.</summary>
    public AnimatorController OnTrigger(string name, AnimationClip clip)
    {
        Triggers[name] = clip;
        return this;
    }
}
