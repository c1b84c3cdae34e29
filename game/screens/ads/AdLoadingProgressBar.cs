/*
 * Draws a progress bar as a fill node inside a track node. Template creates both and hands them to
 * the component, which must happen before FillAmount is set, as the setter measures one and
 * resizes the other.
 */
namespace Loftwick.Game.Screens;

/// <summary>A bar whose filled part grows with the fill, from a sliver at 0 to the whole bar at 1.</summary>
public sealed partial class AdLoadingProgressBar : Component
{
    private const float Height = 36;

    private Node _background = null!;
    private Node _progress = null!;
    private float _minAmountInMixels = 20;
    private float _fillAmount;

    public float FillAmount
    {
        get => _fillAmount;
        set
        {
            _fillAmount = value;
            // Only the width beyond the minimum is scaled: on a track 420 wide, 0.5 gives 20 + 400
            // * 0.5 = 220. Nothing clamps the value here, so callers keep it within 0 to 1.
            _progress.SizeDelta = _progress.SizeDelta with { X = _minAmountInMixels + (_background.Size.X - _minAmountInMixels) * value };
        }
    }

    public static AdLoadingProgressBar Template()
    {
        var bar = new AdLoadingProgressBar();
        var progress = Ui.Panel(Theme.Video, Height / 2).Named("Fill").Size(bar._minAmountInMixels, Height).At(Anchor.Left);
        var track = Ui.Panel(Theme.Disabled, Height / 2).Named("Bar").Height(Height).With(progress);
        (bar._background, bar._progress) = (track.Node, progress.Node);
        return track.Attach(bar);
    }
}
