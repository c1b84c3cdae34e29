/*
 * The owner sets IsShowing to open or close the card and calls Fill to give it a job. The first
 * change of IsShowing applies at once, and later ones go through the blur. Portion and Lerp grow
 * the root to its full height or shrink it to 0, while ShowEligibility keeps the checkmarks and
 * the button in step with the player's stats. OnCreate has to run before Fill and the two passes,
 * since it records the respect line's place and makes the size lerp.
 */
using Loftwick.Library.Lerp;

namespace Loftwick.Game.Screens;

/// <summary>The card of the next job: what it pays, what it costs in health, what it asks for, and the button that takes it.</summary>
public sealed partial class CareerJobCellView : ReactiveHubBehaviour, ILinkedLerping
{
    private const string FirstJobKey = "job.it.sandwich";
    private const float OpeningSpeed = 1000;

    [Inject] private readonly IJobsService _jobsService = null!;
    [Inject] private readonly IPlayerService _playerService = null!;
    private readonly Gate.Bool _isShowing = new();
    private CanvasGroup _canvasGroup = null!;
    private BlurTransitionSimple _blurTransitionSimple = null!;
    private Label _healthText = null!;
    private Label _moneyText = null!;
    private CareerRequirementCellView _requiredExp = null!;
    private CareerRequirementCellView _requiredRespect = null!;
    private Node _healthContent = null!;
    private Node _moneyContent = null!;
    private float _moneyContentPositionAlone;
    private float _moneyContentPositionWithHealth;
    private float _height = 470;
    private Vector3 _requiredRespectOriginalPosition;
    private LinkedLerp.RectTransformSizeDelta _sizeDeltaLerp = null!;
    private JobsPrototype? _job;

    public Node RT => Node;
    public Image Icon { get; private set; } = null!;
    public Label NameText { get; private set; } = null!;
    public Button ApplyButton { get; private set; } = null!;
    public Label ApplyButtonText { get; private set; } = null!;
    public Color ApplyButtonEnableColor { get; private set; }
    public Color ApplyButtonDisableColor { get; private set; }

    public bool IsShowing
    {
        get => _isShowing.CurrentValue;
        set
        {
            // Read before TryChange, which defines the value.
            var isFirst = !_isShowing.ValueIsDefined;
            // Setting the same value again plays no second blur.
            if (!_isShowing.TryChange(value))
                return;

            if (isFirst)
                ShowContent();
            else
                _blurTransitionSimple.ObscureAction(ShowContent);
        }
    }

    public void Fill(JobsPrototype job)
    {
        Initialize();
        Collector.Clear();
        // The template starts inactive. From the first Fill on the root stays active, since
        // Portion and Lerp skip an inactive card and could not close it.
        Node.SetActive(true);
        _job = job;
        NameText.Text = LocalizationUtils.GetLocalizedString(job.Name);

        // The card goes on to show the second job, whose button a tutorial must not force.
        ApplyButton.Node.Get<TutorialTarget>()!.TutorialId = job.Key == FirstJobKey ? "careerWindowView.firstJobButton" : "";

        var harmsHealth = job.HealthDeclineRate != 0;
        // Without a health line the money moves from x 270 to 0, so that no hole is left in the
        // first column.
        var moneyX = harmsHealth ? _moneyContentPositionWithHealth : _moneyContentPositionAlone;
        _healthContent.SetActive(harmsHealth);
        _moneyContent.LocalPosition = new Vector3(moneyX, _moneyContent.LocalPosition.Y, 0);
        _healthText.Text = job.HealthDeclineRate.ValuePerHour().ToPerHourString();
        _moneyText.Text = job.BaseMoneyIncome.ValuePerHour().ToPerHourString();
        SetActiveRequiredContent(job);

        // ShowEligibility draws on these four: the two stats are compared with what the job asks
        // for, and the job states bear on whether it can be opened.
        LateUpdateBind(_playerService.Knowledge);
        LateUpdateBind(_playerService.Respect);
        LateUpdateBind(_jobsService.JobOpened);
        LateUpdateBind(_jobsService.CurrentJob);
        BindClick(ApplyButton, () => _jobsService.OpenJob(job.ID));
    }

    public void SetActiveRequiredContent(JobsPrototype job)
    {
        if (job.RequiresKnowledge > 0)
        {
            _requiredExp.Fill(job.RequiresKnowledge);
            // The card may have shown a job without a knowledge requirement before, which moved
            // this line, so its own place is restored.
            _requiredRespect.Node.LocalPosition = _requiredRespectOriginalPosition;
        }
        else
        {
            _requiredExp.Hide();
            // With no knowledge asked for, the respect line takes the free first slot.
            _requiredRespect.Node.LocalPosition = _requiredExp.Node.LocalPosition;
        }

        _requiredRespect.Fill(job.RequiresRespect);
    }

    public void Portion(LerpData ld)
    {
        // A closed card aims at 0 and not at its own height, so the row's content shrinks along
        // with it.
        if (Node.ActiveInHierarchy)
            _sizeDeltaLerp.PortionY(ld, IsShowing ? _height : 0);
    }

    public void Lerp(LerpData ld, bool canSkipLerp)
    {
        if (Node.ActiveInHierarchy)
            _sizeDeltaLerp.Lerp(ld, canSkipLerp);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Taken before SetActiveRequiredContent can move the line, or the second column would be
        // lost.
        _requiredRespectOriginalPosition = _requiredRespect.Node.LocalPosition;
        _sizeDeltaLerp = new LinkedLerp.RectTransformSizeDelta(RT, OpeningSpeed);
        LateUpdateReaction(ShowEligibility);
    }

    /// <summary>
    /// Reads IsShowing when it runs and not when the blur was started, so a change made in between
    /// still counts.
    /// </summary>
    private void ShowContent() => _canvasGroup.Node.SetActive(IsShowing);

    private void ShowEligibility()
    {
        // The reaction is set up in OnCreate, before a job is known.
        if (_job is null)
            return;

        _requiredExp.SetAvailable(_playerService.Knowledge.Value >= _job.RequiresKnowledge);
        _requiredRespect.SetAvailable(_playerService.Respect.Value >= _job.RequiresRespect);
        // The service decides whether the job can be taken. The two checkmarks above only explain
        // the requirements and do not feed into the button.
        ApplyButton.Interactable = _jobsService.IsJobOpenPossible(_job.ID);
        ApplyButtonText.Color = ApplyButton.Interactable ? ApplyButtonEnableColor : ApplyButtonDisableColor;
    }
}
