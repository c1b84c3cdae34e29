/*
 * Runs a screen transition in two steps: Cover raises the overlay, then Animate fades it to alpha
 * 0. Cover asks ScreenBlurController for a picture and waits for its callback, or goes straight on
 * when capture is off or the controller is not alive. Both paths end in Prepare, which switches
 * the content on for Appear and off for Disappear while the overlay is up.
 */
using System.Collections;

namespace Loftwick.Game.Presentation;

/// <summary>Covers a window's coming or going with a picture of the screen before it, which blurs as it fades.</summary>
public sealed partial class BlurRevealAnimation : AnimationBase
{
    private CanvasGroup _canvasGroup = null!;
    private CanvasGroup? _contentToHide;
    private float _duration = 0.7f;
    private AnimationType _animationType;
    private bool _captureScreenShot = true;
    private ScreenBlurController.ProcessCommand command;
    [Transient] private Tween? tween;

    public enum AnimationType
    {
        Appear,
        Disappear,
    }

    /// <summary>What is done to the picture of the screen.</summary>
    public ScreenBlurController.ProcessCommand Command
    {
        get => command;
        set => command = value;
    }

    /// <param name="overlay">The node that draws the captured screen. It must not take hits, nor lie inside the content.</param>
    public static BlurRevealAnimation Attach(
        Node overlay,
        CanvasGroup? contentToHide,
        AnimationType type = AnimationType.Appear,
        float duration = 0.7f,
        bool captureScreenShot = true,
        ScreenBlurController.ProcessCommand command = ScreenBlurController.ProcessCommand.Blur)
    {
        var group = overlay.GetOrAdd<CanvasGroup>();
        group.Alpha = 0;
        return overlay.Add(new BlurRevealAnimation
        {
            _canvasGroup = group,
            _contentToHide = contentToHide,
            _animationType = type,
            _duration = duration,
            _captureScreenShot = captureScreenShot,
            command = command,
        });
    }

    public override IEnumerator Animate() => Animate(null);

    /// <param name="onHidden">Runs once the cover is up, before it starts to fade.</param>
    public IEnumerator Animate(Action? onHidden)
    {
        yield return Cover();
        // The component can be destroyed during the wait for the capture, so the callback and the
        // fade are skipped then.
        if (IsDestroyed)
            yield break;

        Guarded.Run(onHidden);
        var fade = tween = _canvasGroup.TweenAlpha(0, _duration);
        // Appear waits a single frame and lets the fade run on, so the caller is not held up;
        // Disappear holds it until the fade ends or the node goes inactive. The local variable
        // ties this wait to its own tween even if a later run replaces the field.
        yield return _animationType == AnimationType.Appear ? null : new WaitWhile(() => fade.IsPlaying && Node.ActiveInHierarchy);
    }

    protected override void OnCreate()
    {
        if (_animationType != AnimationType.Appear)
            return;

        _canvasGroup.Alpha = 0;
        _contentToHide?.Alpha = 0;
    }

    private IEnumerator Cover()
    {
        if (!_captureScreenShot || !ScreenBlurController.instance.IsAlive())
        {
            if (_captureScreenShot)
                Log.Error("Blur Camera singleton not found", this);

            Prepare();
            yield break;
        }

        var isCaptured = false;
        ScreenBlurController.instance.RequestUpdate(OnCaptured, command);
        yield return new WaitUntil(() => isCaptured);

        void OnCaptured()
        {
            isCaptured = true;
            // Called from the callback itself, so the content is switched as soon as the picture
            // is reported, before the waiting coroutine resumes.
            Prepare();
        }
    }

    private void Prepare()
    {
        // An interrupted fade is not reset to 1: stopped at 0.4, the cover fades on from there
        // instead of flashing back to opaque.
        if (tween is { IsActive: true })
            tween.Kill();
        else
            _canvasGroup.Alpha = 1;

        if (_contentToHide == null)
        {
            Log.Error("Content to Hide was not assigned on Blur Controller.", this);
            return;
        }

        var appears = _animationType == AnimationType.Appear;
        _contentToHide.Alpha = appears ? 1 : 0;
        _contentToHide.Interactable = appears;
        _contentToHide.BlocksRaycasts = appears;
    }
}
