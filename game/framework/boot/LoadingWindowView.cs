/*
 * Shows loading progress until Hide fades the whole screen out and then destroys its node, after
 * which Fill has nothing left to draw on.
 */
namespace Loftwick.Game.Framework;

/// <summary>The loading screen: a bar and a line of text.</summary>
public sealed partial class LoadingWindowView : Component
{
    private const float FillSeconds = 1;
    private const float FadeSeconds = 0.5f;

    private Image _fillProgress = null!;
    private Label _progressInfo = null!;
    private CanvasGroup _canvasGroup = null!;
    private Tween? _filling;

    public void Fill(LoadingInfo info)
    {
        // Otherwise the earlier tween would keep pulling the same bar towards its outdated value.
        _filling?.Kill();
        _filling = _fillProgress.TweenFill(info.Progress, FillSeconds);
        _progressInfo.Text = info.ProgressInfo;
    }

    public async Task Hide()
    {
        await _canvasGroup.TweenAlpha(0, FadeSeconds).AsTask();
        Node.Destroy();
    }
}
