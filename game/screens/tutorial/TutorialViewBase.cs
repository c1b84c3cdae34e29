using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>The overlay of one tutorial step.</summary>
public abstract class TutorialViewBase : InnerView<TutorialStepPrototype>
{
    /// <summary>Publishes true when the player has done what the step asks.</summary>
    public Subject<bool> Result { get; } = new();

    /// <summary>Plays the overlay out before it is destroyed.</summary>
    public virtual IEnumerator OnHide()
    {
        yield break;
    }
}
