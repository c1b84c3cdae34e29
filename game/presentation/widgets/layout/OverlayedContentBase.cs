namespace Loftwick.Game.Presentation;

/// <summary>A page that is covered whenever it appears, until it has filled itself and fades the cover away.</summary>
public abstract class OverlayedContentBase<T> : InnerView<T>
{
    /// <summary>It stays active at alpha 0, so it must not take pointer hits.</summary>
    protected CanvasGroup _overlay = null!;

    [Transient] private Tween? _tween;

    protected override void OnEnable()
    {
        // A fade left over from the last showing would uncover the page too soon.
        _tween?.Kill();
        _overlay.Node.SetActive(true);
        _overlay.Alpha = 1;
    }

    protected void HideBlurOverlay()
    {
        _tween?.Kill();
        _tween = _overlay.TweenAlpha(0, 1);
    }
}
