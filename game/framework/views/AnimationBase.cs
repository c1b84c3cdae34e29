using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>An animation that a window plays as it appears or disappears.</summary>
public abstract class AnimationBase : Component
{
    /// <summary>Plays the animation, and ends when it is over.</summary>
    public abstract IEnumerator Animate();
}
