/*
 * Shows the job and income from the injected services once Fill has bound it to them. A new income
 * passes a gate that drops repeats, and then either appears at once or swells the label and
 * changes its text midway. The template half assigns the labels, bar and animator, so a view has
 * to come from one of its factories.
 */
using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>The current job, what it pays an hour, and how far the income cycle has run.</summary>
public sealed partial class WorkView : InnerView<Void?>
{
    public const string FROM_INPUT_TRIGGER = "PlayOnceUserInput";
    public const string IDLE_INCREASE_TRIGGER = "PlayOnce";

    /// <summary>
    /// Shared with Swell in the template: the label grows for 0.25 s and shrinks for another 0.25
    /// s, and the text changes between the two. Change the two together.
    /// </summary>
    private const float ProfitDelaySeconds = 0.25f;

    [Inject] private readonly IJobsService _jobsService = null!;
    [Inject] private readonly IMoneyGeneratorService _moneyGeneratorService = null!;
    [Inject] private readonly SpecialEffectsService _specialEffectsService = null!;
    private readonly Gate.Double _profitVaue = new();
    private Label _workName = null!;
    private Label _profitText = null!;
    private CanvasGroup? _canvasGroup;
    private Animator _animator = null!;
    /// <summary>
    /// Keeps the first income from being animated. Fill does not reset it.
    /// </summary>
    private bool _initialSet;

    /// <summary>Drawn by the template, the same for every job.</summary>
    public Image? WorkIcon { get; private set; }
    public Image ProgressBarFill { get; private set; } = null!;

    public override void Fill(Void? data = null)
    {
        base.Fill(data);
        Bind(_jobsService.CurrentJob, ShowJob);
        Bind(_moneyGeneratorService.IncomePerMinute, OnIncome);
        Bind(_moneyGeneratorService.GeneratorProgress, progress => ProgressBarFill.FillAmount = (float)progress);
    }

    private void ShowJob(JobsPrototype? job)
    {
        if (job is not null)
            _workName.Text = LocalizationUtils.GetLocalizedString(job.Name);

        // Without a job the view only turns transparent and keeps the last name in its label.
        _canvasGroup?.Alpha = job is null ? 0 : 1;
    }

    private void OnIncome(double perMinute)
    {
        if (!_profitVaue.TryChange(perMinute))
            return;

        if (_initialSet && IsActiveAndEnabled)
            StartRoutine(AnimateProfit());
        else
            ShowProfit();

        _initialSet = true;
    }

    /// <summary>
    /// Without a yield this is no iterator, so the trigger fires as soon as the method is called,
    /// and only the text waits in the returned routine.
    /// </summary>
    private IEnumerator AnimateProfit()
    {
        _animator.SetTrigger(_specialEffectsService.UserInputThisFrames ? FROM_INPUT_TRIGGER : IDLE_INCREASE_TRIGGER);
        return CallWithWait(ShowProfit, ProfitDelaySeconds);
    }

    /// <summary>
    /// Reads the hourly income when it runs, so after the delay it shows the value of that moment,
    /// not the one that started the animation.
    /// </summary>
    private void ShowProfit() => _profitText.Text = _moneyGeneratorService.IncomePerHour.Value.ToPerHourString();
}
