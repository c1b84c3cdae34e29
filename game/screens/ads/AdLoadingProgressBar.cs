namespace Loftwick.Game.Screens;

/// <summary>A bar whose filled part is resized, and never gets narrower than its own round ends.</summary>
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
            _progress.SizeDelta = _progress.SizeDelta with { X = _minAmountInMixels + (_background.Size.X - _minAmountInMixels) * value };
        }
    }

    public static AdLoadingProgressBar Template()
    {
        var progress = Ui.Panel(Theme.Video, Height / 2).Named("Fill").Size(Height).At(Anchor.Left);
        var track = Ui.Panel(Theme.Disabled, Height / 2).Named("Bar").Height(Height).With(progress);
        return track.Attach(new AdLoadingProgressBar { _background = track.Node, _progress = progress.Node, _minAmountInMixels = Height });
    }
}
