namespace Loftwick.Game.Screens;

/// <summary>A target's own way of drawing attention while a tutorial step points at it. The base does nothing.</summary>
public class CustomTutorialAnimation : Component
{
    public virtual void OnStart()
    {
    }

    public virtual void OnEnd()
    {
    }

    /// <summary>Goes back to the resting look at once.</summary>
    public virtual void OnReset()
    {
    }
}
