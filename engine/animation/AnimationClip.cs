namespace Loftwick.Engine.Animation;

/// <summary>Starts the tweens of one movement. It must reach nodes through the animator only, so that it serves every copy.</summary>
public delegate Tween[] AnimationClip(Animator animator);
