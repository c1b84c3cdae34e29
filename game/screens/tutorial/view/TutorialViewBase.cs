using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>The overlay of one tutorial step. It lives for that step only, so nothing in it is ever switched back.</summary>
public abstract class TutorialViewBase : InnerView<TutorialStepPrototype>
{
    /// <summary>The copy of <see cref="TutorialButtonHighlight"/> that works on this step's targets.</summary>
    protected TutorialButtonHighlight? _clone;

    /// <summary>Publishes true when the player has done what the step asks, and false when its target has gone.</summary>
    public Subject<bool> Result { get; } = new();

    /// <summary>The template of the highlight. Lifted targets become its children, so it lies in front of the shade and the blocker.</summary>
    public TutorialButtonHighlight TutorialButtonHighlight { get; set; } = null!;

    public TutorialBubbleText Bubble { get; set; } = null!;

    /// <summary>The shade over the game.</summary>
    public Image Bg { get; set; } = null!;

    public Color Shadow { get; set; } = Theme.Shade;

    /// <summary>Plays the overlay out before it is destroyed.</summary>
    public virtual IEnumerator OnHide()
    {
        yield break;
    }

    /// <summary>Gives lifted targets back to their window. They would otherwise be destroyed with the overlay.</summary>
    public void ResetHighlight()
    {
        if (!_clone.IsAlive())
            return;

        _clone.Reset();
        TutorialButtonHighlight.Reset();
    }

    protected override void OnDisable() => Collector.Clear();

    protected IEnumerator Highlight(TutorialStepPrototype step)
    {
        _clone = TutorialButtonHighlight.Instantiate(TutorialButtonHighlight.Node);
        Listen(_clone.Result, Complete);
        Listen(_clone.TargetLost, () => Result.OnNext(false));
        return _clone.FillAsync(step);
    }

    protected IEnumerator DestroyHighlight()
    {
        yield return new WaitForEndOfFrame();
        if (_clone.IsAlive())
            _clone.Node.Destroy();
    }

    protected void Complete() => Result.OnNext(true);
}
