/*
 * Hides the node on creation and, when Animate runs, starts a fade to full alpha that carries on
 * after the coroutine has finished.
 */
using System.Collections;

namespace Loftwick.Game.Presentation;

/// <summary>Fades its node in as the window appears, without holding the window up.</summary>
public sealed class ElementFadeInAnimation : AnimationBase
{
    private CanvasGroup _canvasGroup = null!;
    private float _duration = 0.7f;
    [Transient] private Tween? tween;

    public static ElementFadeInAnimation Attach(Node node, float duration = 0.7f) =>
        node.Add(new ElementFadeInAnimation { _canvasGroup = node.GetOrAdd<CanvasGroup>(), _duration = duration });

    public override IEnumerator Animate()
    {
        // Without this, a repeated call would leave two tweens writing the same alpha.
        tween?.Kill();
        tween = _canvasGroup.TweenAlpha(1, _duration);
        yield return null;
    }

    protected override void OnCreate() => _canvasGroup.Alpha = 0;
}
