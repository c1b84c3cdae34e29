/*
 * Plays a pop-up's entrance or exit as a coroutine, chosen by Disappears, and ends when the card's
 * scale tween does. Appear sets no starting alpha, so Backdrop and Content must already be
 * transparent for a fade-in to show.
 */
using System.Collections;

namespace Loftwick.Game.Presentation;

/// <summary>Scales a pop-up's card in over its blurred backdrop, or takes both away again.</summary>
public sealed class PopUpAnimation : AnimationBase
{
    private const float SmallScale = 0.8f;
    private const float InSeconds = 0.28f;
    private const float OutSeconds = 0.14f;

    public required PopUpBackdrop Backdrop { get; init; }

    /// <summary>Holds the card and whatever else floats above the backdrop.</summary>
    public required CanvasGroup Content { get; init; }

    public required Node Card { get; init; }

    public bool Disappears { get; init; }

    public override IEnumerator Animate() => Disappears ? Disappear() : Appear();

    private IEnumerator Appear()
    {
        var captured = false;
        Backdrop.Capture(() => captured = true);
        // Nothing fades in until the screen picture is taken, or the blur could contain the
        // pop-up.
        yield return new WaitUntil(() => captured);

        Card.LocalScale = new Vector3(SmallScale);
        Backdrop.TweenAlpha(1, InSeconds);
        Content.TweenAlpha(1, InSeconds / 2);
        yield return Card.TweenScale(1, InSeconds).SetEase(Ease.OutBack).WaitEnd();
    }

    private IEnumerator Disappear()
    {
        Content.Interactable = false;
        // Stops an entrance still running, whose tweens would pull alpha and scale against the
        // exit.
        Tween.KillAll(Backdrop);
        Tween.KillAll(Content);
        Tween.KillAll(Card);
        Backdrop.TweenAlpha(0, OutSeconds);
        Content.TweenAlpha(0, OutSeconds);
        yield return Card.TweenScale(SmallScale, OutSeconds).SetEase(Ease.InQuad).WaitEnd();
    }
}
