/*
 * Runs the overlay of one step from fill to hide. FillAsync keeps the root unseen while it places
 * the guide and sets up input, then plays the reveal, which calls Reveal to show everything and
 * start ShowContent. The step succeeds through Complete, called by the button, by a highlight, or
 * after a delay when the step has neither. OnHide plays the other animation around Conceal, then
 * destroys the highlight's copy.
 */
using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>The full overlay of a step: a shade, an input blocker, a highlight, and the guide with his bubble and apply button.</summary>
public sealed partial class TutorialView : TutorialViewBase
{
    public const string ResourceName = "TutorialView";

    private const int _buttonOffset = 68;
    private const float PauseSeconds = 0.15f;
    private const float ShadeSeconds = 0.4f;

    private CanvasGroup _canvasGroup = null!;
    private VerticalLayout _textBubbleGroup = null!;

    public BlurRevealAnimation ShowTutorialAnimation { get; private set; } = null!;
    public BlurRevealAnimation HideTutorialAnimation { get; private set; } = null!;
    public Button ApplyButton { get; private set; } = null!;

    /// <summary>The guide with his bubble.</summary>
    public Node ActorContent { get; private set; } = null!;

    public TailsView TailsView { get; private set; } = null!;
    public AnchorsView AnchorsView { get; private set; } = null!;

    /// <summary>On from the first frame, until the fill knows whether the step wants it.</summary>
    public Graphic Blocker { get; private set; } = null!;

    public override IEnumerator FillAsync(TutorialStepPrototype step)
    {
        // Hides by alpha and not by switching off, since the nodes must stay active while the fill
        // runs. Reveal sets it back to 1.
        _canvasGroup.Alpha = 0;
        yield return base.FillAsync(step);
        PlaceActor(step);
        if (step.HasShadow)
            yield return new WaitForSecondsRealtime(PauseSeconds);

        // A step with an apply button blocks the game even without HasBlock, so that the button is
        // the way on.
        Blocker.Enabled = step.HasBlock || step.HasApplyButton;
        ApplyButton.Node.SetActive(step.HasApplyButton);
        if (step.HasApplyButton)
            _textBubbleGroup.Padding = _textBubbleGroup.Padding with { Bottom = _buttonOffset };

        BindClick(ApplyButton, Complete);
        Listen(TutorialButtonHighlight.Result, Complete);
        ShowTutorialAnimation.Command = step.HasShadow ? ScreenBlurController.ProcessCommand.Blur : ScreenBlurController.ProcessCommand.Nothing;
        // Real time runs on even if game time is stopped. A step with a shadow has now waited 0.15
        // twice, 0.3 seconds in all; others wait once.
        yield return new WaitForSecondsRealtime(PauseSeconds);
        yield return ShowTutorialAnimation.Animate(() => Reveal(step));
    }

    public override IEnumerator OnHide()
    {
        yield return HideTutorialAnimation.Animate(Conceal);
        yield return DestroyHighlight();
    }

    private void PlaceActor(TutorialStepPrototype step)
    {
        // Scale and position are relative to the parent, so they are reset after the move and not
        // before it.
        ActorContent.SetParent(AnchorsView.GetTransform(step.AnchorType));
        ActorContent.LocalScale = Vector3.One;
        ActorContent.LocalPosition = Vector3.Zero;
        if (!string.IsNullOrEmpty(step.TailType))
            TailsView.GetTailFromString(step.TailType).Enabled = true;
    }

    private void Reveal(TutorialStepPrototype step)
    {
        // Runs on its own, so that a long wait in it does not hold up the shade or the reveal.
        StartRoutine(ShowContent(step));
        Bg.Color = step.HasShadow ? Color.White : Color.Clear;
        if (step.HasShadow)
            Bg.TweenColor(Shadow, ShadeSeconds);

        _canvasGroup.Alpha = 1;
    }

    private IEnumerator ShowContent(TutorialStepPrototype step)
    {
        // Without a body text the guide stays hidden, even if the step has a header.
        var hasText = !string.IsNullOrEmpty(step.BodyText);
        ActorContent.SetActive(hasText);
        if (hasText)
        {
            Bubble.Node.SetActive(true);
            Bubble.ShowText(step.BodyText, step.HeaderText);
        }

        // A highlight reports its own result, and a button waits for a click. With neither, the
        // step completes itself after DelayAfterText, as nothing else would end it.
        if (step.HighlighterType != HighlightTypeEnum.none)
            yield return Highlight(step);
        else if (!step.HasApplyButton)
            yield return CallWithWait(Complete, step.DelayAfterText);
    }

    private void Conceal()
    {
        // First, so that the lifted targets are not switched off and on again with the overlay.
        ResetHighlight();
        ActorContent.SetActive(false);
        Node.SetActive(false);
        if (_clone.IsAlive())
            Bubble.Hide();
    }
}
