/*
 * Shows one portion on whichever parts Attach was given; Fill passes it to each of them and skips
 * those that are missing.
 */
namespace Loftwick.Game.Presentation;

/// <summary>A ring that fills, with optional segments, a plain fill image and quarter marks.</summary>
public sealed partial class RoundProgressBar : Component
{
    private const float FillSeconds = 1;
    private const int Quarters = 4;

    private Image? _fillImage;
    private List<Node> _progressLines = [];
    private ProgressBarMaterialController? _progressBarShaderController;
    private ProgressBarMaterialController? _progressCohorts;
    private bool _feedFillAmountToCohorts;

    /// <param name="cohorts">The segmented ring. Unless it is fed, it only shows the segments.</param>
    public static RoundProgressBar Attach(
        Node node,
        ProgressBarMaterialController? bar = null,
        ProgressBarMaterialController? cohorts = null,
        bool feedCohorts = false,
        Image? fillImage = null,
        List<Node>? quarterMarks = null) => node.Add(new RoundProgressBar
        {
            _progressBarShaderController = bar,
            _progressCohorts = cohorts,
            _feedFillAmountToCohorts = feedCohorts,
            _fillImage = fillImage,
            _progressLines = quarterMarks ?? [],
        });

    /// <summary>
    /// The shader rings take FillSeconds to reach the portion, while the fill image and the quarter
    /// marks jump to it at once.
    /// </summary>
    public void Fill(float portion, int cohorts)
    {
        _progressBarShaderController?.DOFillAmount(portion, FillSeconds);
        _fillImage?.FillAmount = portion;
        _progressCohorts?.SegmentsCount = cohorts;
        if (_feedFillAmountToCohorts)
            _progressCohorts?.DOFillAmount(portion, FillSeconds);

        // A mark is on when its quarter starts below the portion: 0.5 turns on marks 0 and 1 but
        // not 2, as 0.5 < 0.5 is false, and 0 turns on none. The cast matters, since integer
        // division would give 0 for all four. Marks past the fourth are left as they are.
        foreach (var (index, line) in _progressLines.Take(Quarters).Index())
            line.SetActive((float)index / Quarters < portion);
    }
}
