/*
 * Builds and animates one line of the level-up window. Template keeps the group, the text and the
 * highlight, and Fill sets the text and plays the line in from invisible, with the glow chained to
 * the end of the fade.
 */
namespace Loftwick.Game.Screens;

/// <summary>One thing that a new level brings. It fades in, and then glows on and off.</summary>
public sealed class LevelUpCellView : InnerView<LevelUpCellViewData>
{
    private const float FadeSeconds = 0.3f;
    private const float GlowSeconds = 1;

    private CanvasGroup _canvasGroup = null!;
    private Label _text = null!;
    private Image _highlighted = null!;

    public static LevelUpCellView Template(string icon, Swatch swatch, string captionKey)
    {
        var cell = new LevelUpCellView();
        cell._canvasGroup = Ui.Row(
            cell._highlighted = Ui.Panel(swatch.Pale, 24).Cover(),
            Ui.Icon(icon, 68),
            Ui.Text(captionKey, Theme.Body).Grow(),
            cell._text = Ui.Label(Theme.Heading).Tint(swatch.Edge)).Pad(20, 0).Height(92).Group();
        return cell._canvasGroup.Attach(cell);
    }

    public override void Fill(LevelUpCellViewData data)
    {
        base.Fill(data);
        _text.Text = data.Text;
        _canvasGroup.Alpha = 0;
        _highlighted.Color = _highlighted.Color.WithAlpha(0);
        // With a delay of 0.45 the line is fully visible after 0.75 seconds. The glow then rises
        // for a second, falls for a second, and repeats without end.
        _canvasGroup.TweenAlpha(1, FadeSeconds).SetDelay(data.Delay)
            .OnComplete(() => _highlighted.TweenAlpha(1, GlowSeconds).SetLoops(Tween.Endless, LoopType.Yoyo));
    }
}
